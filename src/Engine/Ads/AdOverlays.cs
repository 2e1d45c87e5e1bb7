namespace Spindrome.Engine.Ads;

/// <summary>
/// The ads on screen, in drawing order (drawn over everything else), and the taps on a full-screen ad's close
/// button. While a full-screen ad shows, the game gets no input.
/// </summary>
public static class AdOverlays
{
    private static readonly List<AdOverlay> active = [];
    private static bool closePressed;
    private static int closedInFrame = -1;

    public static IReadOnlyList<AdOverlay> Active => active;

    /// <summary>The full-screen ad showing now, if any.</summary>
    public static AdOverlay? FullScreen => active.Find(o => o.isFullScreen);

    internal static void Add(AdOverlay overlay)
    {
        Input.blocked = BlocksGameInput;
        // Banners below, the full-screen panel on top.
        if (overlay.isFullScreen)
        {
            active.Add(overlay);
        }
        else
        {
            var firstFull = active.FindIndex(o => o.isFullScreen);
            active.Insert(firstFull < 0 ? active.Count : firstFull, overlay);
        }
    }

    internal static void RemoveOf(StandInAd ad) => active.RemoveAll(o => o.ad == ad);

    internal static void Finish(AdOverlay overlay, bool toTheEnd)
    {
        if (!active.Remove(overlay))
        {
            return;
        }

        closedInFrame = Time.frameCount;

        ((FullScreenAd)overlay.ad).FinishShow(toTheEnd);
    }

    /// <summary>While a full-screen ad shows, and for the rest of the frame it closed in (its closing tap is not the game's).</summary>
    internal static bool BlocksGameInput() => FullScreen != null || closedInFrame == Time.frameCount;

    internal static void Tick()
    {
        var full = FullScreen;
        if (full == null)
        {
            closePressed = false;
            return;
        }

        if (Time.realtimeSinceStartup >= full.endTime)
        {
            Finish(full, true);
            return;
        }

        TrackCloseButton(full);
    }

    private static void TrackCloseButton(AdOverlay full)
    {
        float w = Screen.width;
        float h = Screen.height;
        var pointer = RawInput.PointerFromTop(h);
        var over = full.CloseButton(w, h).Contains(pointer);
        if (RawInput.PressedThisFrame())
        {
            closePressed = over;
        }

        if (RawInput.ReleasedThisFrame())
        {
            var click = closePressed && over;
            closePressed = false;
            if (click)
            {
                Finish(full, false);
            }
        }
    }

    internal static void ResetProcessState()
    {
        active.Clear();
        closePressed = false;
        closedInFrame = -1;
    }
}
