using System.Globalization;

namespace Spindrome.App;

/// <summary>The program's options: <c>--frames N --screenshot FILE</c> (smoke mode), <c>--size WxH</c>, <c>--no-vsync</c>,
/// <c>--screen NAME</c> (open that screen first, to look at it).</summary>
internal sealed record CommandLine(int? Frames, string? Screenshot, int Width, int Height, bool Vsync, string? Screen = null)
{
    public const string Usage = "usage: Spindrome.App [--frames N [--screenshot FILE.png]] [--size WIDTHxHEIGHT] [--no-vsync] [--screen NAME]";

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLine(null, null, 1280, 720, true);
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--frames":
                    var frames = int.Parse(Value(args, ++i, "--frames"), NumberStyles.None, CultureInfo.InvariantCulture);
                    options = options with { Frames = frames > 0 ? frames : throw new FormatException("--frames needs a positive count") };
                    break;
                case "--screenshot":
                    options = options with { Screenshot = Value(args, ++i, "--screenshot") };
                    break;
                case "--size":
                    var parts = Value(args, ++i, "--size").Split('x');
                    if (parts.Length != 2)
                    {
                        throw new FormatException("--size needs WIDTHxHEIGHT");
                    }

                    options = options with { Width = Dimension(parts[0]), Height = Dimension(parts[1]) };
                    break;
                case "--screen":
                    options = options with { Screen = Value(args, ++i, "--screen") };
                    break;
                case "--no-vsync":
                    options = options with { Vsync = false };
                    break;
                default:
                    throw new FormatException($"unknown option {args[i]}");
            }
        }

        return options.Screenshot is not null && options.Frames is null
            ? throw new FormatException("--screenshot needs --frames")
            : options;
    }

    private static string Value(IReadOnlyList<string> args, int index, string option) =>
        index < args.Count ? args[index] : throw new FormatException($"{option} needs a value");

    private static int Dimension(string text)
    {
        var value = int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);
        return value is >= 16 and <= 16384 ? value : throw new FormatException("--size out of range");
    }
}
