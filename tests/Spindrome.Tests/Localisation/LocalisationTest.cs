using q.txt;
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Tests.Identity;
using Spindrome.Tests.LocUtils;

namespace Spindrome.Tests.Localisation;

/// <summary>A fresh process on the headless host with a captured, quiet log, whose built-in tables can be replaced.</summary>
public abstract class LocalisationTest : IdentityTest
{
    protected HeadlessHost host { get; } = new();

    /// <summary>Makes "loc/loc_" + <paramref name="language"/> the table of this text (lines at \n, fields at tabs).</summary>
    protected void UseTable(string language, string text) => UseTableFile(language, TableFiles.Make(text));

    protected void UseTableFile(string language, byte[] file)
    {
        Directory.CreateDirectory(Path.Combine(home, "loc"));
        File.WriteAllBytes(Path.Combine(home, "loc", "loc_" + language + QTXTManager.TXT_EXTENSION), file);
        Resources.folder = home;
    }

    /// <summary>A screen text bound to <paramref name="locID"/>, as the text it shows once started.</summary>
    protected string Shown(string locID)
    {
        var label = new GameObject("Label");
        var text = label.AddComponent<ScreenText>();
        label.AddComponent<LangGuiText>().locID = locID;
        host.Step();
        return text.text;
    }
}
