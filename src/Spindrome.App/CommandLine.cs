/*
 * Turns the argument list into an immutable set of options, starting from defaults and copying the
 * record for each option read. Value fetches an option's argument, and Number, Dimension and
 * ScreenName check it. Any bad input ends in a FormatException, which Program.Main prints together
 * with Usage before it returns 2.
 */
using System.Globalization;
using Spindrome.Screens;

namespace Spindrome.App;

/// <summary>The program's options: <c>--frames N --screenshot FILE</c> (smoke mode), <c>--size WxH</c>, <c>--no-vsync</c>,
/// <c>--screen NAME</c> (open that screen first, to look at it).</summary>
internal sealed record CommandLine(int? Frames, string? Screenshot, int Width, int Height, bool Vsync, string? Screen = null)
{
    private const int MinimumSide = 16;
    private const int MaximumSide = 16384;
    private const string SizeError = "--size needs WIDTHxHEIGHT, each 16 to 16384";

    public const string Usage = "usage: Spindrome.App [--frames N [--screenshot FILE.png]] [--size WIDTHxHEIGHT] [--no-vsync] [--screen NAME]";

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        // Without arguments: no frame limit, no screenshot, 1280 by 720, vsync on. When an option
        // is repeated, the last one wins.
        var options = new CommandLine(null, null, 1280, 720, true);
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--frames":
                    // The ++i consumes the value, so the loop's own i++ moves on to the next
                    // option.
                    options = options with { Frames = Number(Value(args, ++i, "--frames"), 1, int.MaxValue, "--frames needs a positive count") };
                    break;
                case "--screenshot":
                    var screenshot = Value(args, ++i, "--screenshot");
                    options = options with { Screenshot = screenshot.Length > 0 ? screenshot : throw new FormatException("--screenshot needs a file name") };
                    break;
                case "--size":
                    // The separator is a lower-case x: "800x600" gives two parts, while "800X600"
                    // gives one and is refused.
                    var parts = Value(args, ++i, "--size").Split('x');
                    if (parts.Length != 2)
                    {
                        throw new FormatException(SizeError);
                    }

                    options = options with { Width = Dimension(parts[0]), Height = Dimension(parts[1]) };
                    break;
                case "--screen":
                    options = options with { Screen = ScreenName(Value(args, ++i, "--screen")) };
                    break;
                case "--no-vsync":
                    options = options with { Vsync = false };
                    break;
                default:
                    throw new FormatException($"unknown option {args[i]}");
            }
        }

        // Checked after the loop so that the two options may come in either order.
        return options.Screenshot is not null && options.Frames is null
            ? throw new FormatException("--screenshot needs --frames")
            : options;
    }

    /// <summary>
    /// The next argument is taken as it is, even if it looks like an option: "--frames --no-vsync"
    /// fails because "--no-vsync" is not a number, but "--screenshot --no-vsync" names a file.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, int index, string option) =>
        index < args.Count ? args[index] : throw new FormatException($"{option} needs a value");

    /// <summary>A screen the game registers, by its exact name: any other would open an empty black window.</summary>
    private static string ScreenName(string name) =>
        GameScreens.Names.Contains(name, StringComparer.Ordinal)
            ? name
            : throw new FormatException($"--screen: no screen is named \"{name}\"; the screens are {string.Join(", ", GameScreens.Names)}");

    /// <summary>
    /// Both ends are allowed, so 16 passes and 15 does not; signs and spaces are refused too. Every
    /// failure gives the same SizeError text.
    /// </summary>
    private static int Dimension(string text) => Number(text, MinimumSide, MaximumSide, SizeError);

    /// <summary>A whole number in digits only, within the range, or the error given.</summary>
    private static int Number(string text, int minimum, int maximum, string error) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= minimum && value <= maximum
            ? value
            : throw new FormatException(error);
}
