/*
 * Static front of one PreferencesStore, which is created on first use and keeps the values in
 * memory. Setters and deletes change only that memory; the file is written by Save or, failing
 * that, when the process exits. Getters go through TryGet and fall back to the caller's default
 * when the key is null, missing or holds a value of another kind.
 */
namespace Spindrome.Engine;

/// <summary>The game's preferences: typed values by key, stored in prefs.json of the preferences folder.</summary>
public static class PlayerPrefs
{
    private static PreferencesStore? store;
    private static bool savesAtExit;

    private static PreferencesStore Store
    {
        get
        {
            if (!savesAtExit)
            {
                // A safety net for hosts that end without their quit hook (Application.HostQuitting); subscribed
                // once per process, so a process-state reset leaves it in place.
                savesAtExit = true;
                // Reads the field only when the process ends, so it saves whichever store is
                // current then and does nothing when there is none.
                AppDomain.CurrentDomain.ProcessExit += (_, _) => store?.Save();
            }

            return store ??= new PreferencesStore(StoragePaths.PreferencesFolder);
        }
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out var value) ? value.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out var value) ? value.Float : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out var value) ? value.String! : defaultValue;

    public static void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public static void SetFloat(string key, float value)
    {
        // NaN and the infinities have no JSON number form, so the key keeps its old value.
        if (!float.IsFinite(value))
        {
            Debug.LogWarning("PlayerPrefs.SetFloat: \"" + key + "\" not stored, the value is not a finite number.");
            return;
        }

        Set(key, PreferenceValue.Of(value));
    }

    public static void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? ""));

    public static bool HasKey(string key) => key != null && Store.TryGet(key, out _);

    public static void DeleteKey(string key)
    {
        if (key != null)
        {
            Store.Delete(key);
        }
    }

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();

    private static bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        value = default;
        // The kind must match and nothing is converted: after SetInt("lives", 3),
        // GetFloat("lives", 1f) returns 1.
        return key != null && Store.TryGet(key, out value) && value.Kind == kind;
    }

    private static void Set(string key, PreferenceValue value)
    {
        if (key == null)
        {
            Debug.LogWarning("PlayerPrefs: a value without a key is not stored.");
            return;
        }

        Store.Set(key, value);
    }

    /// <summary>
    /// The next access builds a new store and reads the file again; changes not yet saved go with
    /// the old one.
    /// </summary>
    internal static void ResetProcessState() => store = null;
}
