using System.Globalization;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// For the start-up benchmark, only when SPINDROME_REPORTFIRSTFRAME is "1": one line on stdout saying when the first
/// frame was presented, as a system-wide monotonic timestamp the launching process compares with its own at launch.
/// </summary>
public static class FirstFrameReport
{
    public const string Prefix = "first frame presented at ";

    public static void Write(long presentedAt)
    {
        if (Configuration.Get("reportFirstFrame") == "1")
        {
            Console.WriteLine(Prefix + presentedAt.ToString(CultureInfo.InvariantCulture));
        }
    }
}
