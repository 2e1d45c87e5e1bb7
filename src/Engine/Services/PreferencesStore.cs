/*
 * Keeps one folder's preferences in a dictionary guarded by a lock. Every access goes through
 * Entries, which loads the file the first time; changes set a dirty flag, and Save hands the whole
 * dictionary to PreferencesFile. Load tries the file, then its .bak copy, then starts empty. When
 * reading fails with an I/O or access error, the store works in memory only and Save leaves the
 * disk alone.
 */
using System.Globalization;

namespace Spindrome.Engine;

/// <summary>
/// The preferences of one folder: loaded on first use, written by <see cref="Save"/> only after a change.
/// A damaged file is set aside and the previous good copy used; nothing here throws.
/// </summary>
internal sealed class PreferencesStore
{
    internal const string FileName = "prefs.json";

    private readonly object gate = new();
    private readonly string folder;
    /// <summary>
    /// Null until the first access; read it through Entries while holding the gate.
    /// </summary>
    private Dictionary<string, PreferenceValue>? entries;
    private bool dirty;

    // Set when the file exists but could not be read: saving then would overwrite data we never saw.
    private bool unreadable;

    internal PreferencesStore(string folder)
    {
        this.folder = folder;
    }

    internal string FilePath => Path.Combine(folder, FileName);

    internal bool TryGet(string key, out PreferenceValue value)
    {
        lock (gate)
        {
            return Entries().TryGetValue(key, out value);
        }
    }

    internal void Set(string key, PreferenceValue value)
    {
        lock (gate)
        {
            var current = Entries();
            // Equality includes the kind, so replacing the int 1 with the float 1 counts as a
            // change, while storing an equal value causes no write.
            if (current.TryGetValue(key, out var old) && old == value)
            {
                return;
            }

            current[key] = value;
            dirty = true;
        }
    }

    internal bool Delete(string key)
    {
        lock (gate)
        {
            var removed = Entries().Remove(key);
            dirty |= removed;
            return removed;
        }
    }

    internal void DeleteAll()
    {
        lock (gate)
        {
            var current = Entries();
            // Clearing an already empty store leaves nothing to save.
            dirty |= current.Count > 0;
            current.Clear();
        }
    }

    internal void Save()
    {
        lock (gate)
        {
            if (!dirty || entries == null)
            {
                return;
            }

            if (unreadable)
            {
                Debug.LogWarning("Preferences not saved: " + FilePath + " could not be read, so it is left as it is.");
                return;
            }

            try
            {
                Directory.CreateDirectory(folder);
                PreferencesFile.WriteAtomically(FilePath, PreferencesFile.Serialize(entries));
                // Reached only after a successful write, so a failed save is tried again by the
                // next Save.
                dirty = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning("Preferences not saved to " + FilePath + ": " + e.Message);
            }
        }
    }

    private Dictionary<string, PreferenceValue> Entries() => entries ??= Load();

    private Dictionary<string, PreferenceValue> Load()
    {
        var path = FilePath;
        try
        {
            var existing = PreferencesFile.ExistingFile(path);
            // From here on path is the final target of a link, so the backup and the set-aside
            // copy are looked for and made beside the real file.
            path = existing ?? path;
            var backup = path + ".bak";
            if (existing != null)
            {
                var loaded = PreferencesFile.Parse(File.ReadAllBytes(path), path);
                if (loaded != null)
                {
                    return loaded;
                }

                var aside = path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
                // Moving the damaged file away keeps it from replacing the good .bak at the next
                // save. If the move fails, the catch below marks the store unreadable.
                File.Move(path, aside);
                Debug.LogWarning("Preferences file " + path + " was damaged; moved to " + aside + ".");
            }

            // Also reached when the file is missing. Entries taken from the backup are not marked
            // dirty, so the main file returns only with the first save after a change.
            return (File.Exists(backup) ? PreferencesFile.Parse(File.ReadAllBytes(backup), backup) : null) ?? Empty();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Preferences could not be read from " + path + ": " + e.Message);
            // Stays set for the life of this store: later changes are visible to readers but are
            // not written.
            unreadable = true;
            return Empty();
        }
    }

    /// <summary>
    /// Ordinal comparison, as in PreferencesFile.Parse, so keys differ by case wherever the entries
    /// came from.
    /// </summary>
    private static Dictionary<string, PreferenceValue> Empty() => new(StringComparer.Ordinal);
}
