using Spindrome.Engine.Raylib;

namespace Spindrome.Tests.Window;

public sealed class PressLatchTests
{
    /// <summary>
    /// Each frame: presses heard since the last one and whether the key is down now ("2d": two presses, down;
    /// "-u": none, up), and what the frame reads ("H" held, "." released).
    /// </summary>
    [Theory]
    [InlineData("1u -u -u", "H . .")] // a tap inside one frame
    [InlineData("1d -d -d -u", "H H H .")] // an ordinary press and hold
    [InlineData("2u -u -u -u", "H . H .")] // two taps inside one frame are two presses
    [InlineData("1d 1d -d -u", "H . H .")] // released and pressed again inside one frame
    [InlineData("-d -d -u", "H H .")] // down without a press heard (a full queue)
    public void PressesHeardBetweenFramesEachReadAsOneFrameHeldAndThenReleased(string frames, string reads)
    {
        var latch = new PressLatch(1);
        var read = new List<string>();
        foreach (var frame in frames.Split(' '))
        {
            latch.Heard(0, frame[0] == '-' ? 0 : frame[0] - '0');
            read.Add(latch.Held(0, frame[1] == 'd') ? "H" : ".");
        }

        Assert.Equal(reads, string.Join(' ', read));
    }
}
