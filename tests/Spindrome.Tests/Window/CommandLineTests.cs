/*
 * Checks how command line words become a CommandLine record and how bad input is refused. Parse
 * takes the words as an array and throws a FormatException whose message opens with the option at
 * fault or names it as unknown.
 */
using Spindrome.App;

namespace Spindrome.Tests.Window;

public sealed class CommandLineTests
{
    [Fact]
    public void SmokeModeOptionsAreRead()
    {
        var options = CommandLine.Parse(["--frames", "60", "--screenshot", "shots/last.png", "--size", "800x480", "--no-vsync"]);

        // Records compare by value, so this one check covers every option; the final false is
        // vsync switched off.
        Assert.Equal(new CommandLine(60, "shots/last.png", 800, 480, false), options);
    }

    [Fact]
    public void AScreenIsOpenedByItsExactName()
    {
        Assert.Equal("SettingsScene", CommandLine.Parse(["--screen", "SettingsScene"]).Screen);
    }

    /// <summary>
    /// The large numbers do not fit an int and must give the ordinary message, not an overflow. A
    /// size of 8x480 is well formed but still refused.
    /// </summary>
    [Theory]
    [InlineData("--frames 99999999999", "--frames needs a positive count")]
    [InlineData("--frames -1", "--frames needs a positive count")]
    [InlineData("--frames 0", "--frames needs a positive count")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--size 99999999999x10", "--size needs WIDTHxHEIGHT")]
    [InlineData("--size 800x", "--size needs WIDTHxHEIGHT")]
    [InlineData("--size 8x480", "--size needs WIDTHxHEIGHT")]
    [InlineData("--frames 2 --screenshot", "--screenshot needs a value")]
    [InlineData("--frames 2 --screenshot ", "--screenshot needs a file name")] // an empty name after the last space
    [InlineData("--screenshot x.png", "--screenshot needs --frames")]
    [InlineData("--fullscreen", "unknown option --fullscreen")]
    [InlineData("--screen NoSuchScene", "--screen: no screen is named \"NoSuchScene\"; the screens are FirstScene, RedirectScene, GameScene,")]
    [InlineData("--screen settingsscene", "--screen: no screen is named \"settingsscene\"; the screens are")]
    [InlineData("--screen ", "--screen: no screen is named \"\"; the screens are")]
    public void ABadOptionIsAnErrorNamingIt(string line, string message)
    {
        // Split keeps empty parts, so "--screen " passes an empty name, whereas "--frames" alone
        // passes no value.
        var e = Assert.Throws<FormatException>(() => CommandLine.Parse(line.Split(' ')));

        Assert.StartsWith(message, e.Message);
    }
}
