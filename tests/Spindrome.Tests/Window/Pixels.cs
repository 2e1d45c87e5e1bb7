using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Spindrome.Tests.Window;

/// <summary>Reading the screenshots the app saves.</summary>
internal static class Pixels
{
    /// <summary>Loads the screenshot, reads it, and lets it go again.</summary>
    public static T Read<T>(string shot, Func<Image, T> read)
    {
        var image = RL.LoadImage(shot);
        try
        {
            return read(image);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>The pixels of a region (x from left, y from top, the right and bottom ends left out) that match.</summary>
    public static int Count(Image image, int left, int right, int top, int bottom, Func<Color, bool> match)
    {
        var count = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                count += match(RL.GetImageColor(image, x, y)) ? 1 : 0;
            }
        }

        return count;
    }
}
