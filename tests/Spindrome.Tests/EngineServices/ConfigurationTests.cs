/*
 * Checks how settings are looked up: from a JSON file, from the environment, and from a file that
 * cannot be parsed. The constructor points Configuration at a path inside the test's temporary
 * home, and a test that needs a file there writes it before its first lookup. Errors are read back
 * from the log that the context captures.
 */
using Spindrome.Engine;

namespace Spindrome.Tests.EngineServices;

[Collection("ProcessState")]
public sealed class ConfigurationTests : IDisposable
{
    private readonly ServicesContext context = new();
    private readonly string settings;

    public ConfigurationTests()
    {
        settings = Path.Combine(context.Home, "spindrome.settings.json");
        Configuration.settingsPath = settings;
    }

    public void Dispose()
    {
        // Environment variables belong to the whole process, so one left set would override the
        // file in later tests.
        Environment.SetEnvironmentVariable("SPINDROME_SCORESECRET", null);
        context.Dispose();
    }

    [Fact]
    public void TheEnvironmentOverridesTheFile()
    {
        File.WriteAllText(settings, "{ \"scoreSecret\": \"from-file\", \"serverUrl\": \"http://x\", \"limit\": 3 }");

        Assert.Equal("http://x", Configuration.Get("serverUrl"));
        // The file holds a JSON number, yet the lookup gives its text.
        Assert.Equal("3", Configuration.Get("limit"));
        Assert.Equal("from-file", Configuration.Get("scoreSecret"));
        Assert.Null(Configuration.Get("missing"));

        // The file's value has already been returned once, so this also shows that a variable set
        // later still wins.
        Environment.SetEnvironmentVariable("SPINDROME_SCORESECRET", "from-env");
        Assert.Equal("from-env", Configuration.Get("scoreSecret"));
    }

    [Fact]
    public void AFileWrittenWithAByteOrderMarkIsRead()
    {
        File.WriteAllText(settings, "{ \"serverUrl\": \"http://x\" }", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal("http://x", Configuration.Get("serverUrl"));
        Assert.Empty(context.Log);
    }

    /// <summary>
    /// The first text lacks the comma between its members; the second is well formed except for
    /// 0xFF, a byte that cannot occur in UTF-8.
    /// </summary>
    [Theory]
    [InlineData("{ \"scoreSecret\": \"hush-hush\" \"serverUrl\": 1 }")]
    [InlineData("{ \"scoreSecret\": \"hush-hush\u00ff\" }")]
    public void AMalformedFileIsAnErrorWithoutValuesAndGivesDefaults(string text)
    {
        // Written byte for byte, so that a character above 0x7f is a byte that is not UTF-8.
        File.WriteAllText(settings, text, System.Text.Encoding.Latin1);

        Assert.Null(Configuration.Get("scoreSecret"));
        var error = Assert.Single(context.Log, e => e.Type == LogType.Error);
        Assert.Contains("not valid JSON", error.Text);
        // Both texts hold a secret starting with "hush", so a message that quoted the file would
        // fail here.
        Assert.DoesNotContain("hush", error.Text);
    }

    [Fact]
    public void TheProgramFolderHoldsASettingsFile()
    {
        // Drops the path set by the constructor, under which this test has written no file.
        Configuration.ResetProcessState();

        Assert.True(File.Exists(Configuration.settingsPath));
        Assert.Null(Configuration.Get("noSuchSetting"));
        Assert.Empty(context.Log);
    }
}
