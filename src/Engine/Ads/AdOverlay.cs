using System.Globalization;

namespace Spindrome.Engine.Ads;

/// <summary>
/// One shown ad as the window draws it. Rectangles are in pixels from the window's top-left corner for a window
/// of the given size.
/// </summary>
public sealed class AdOverlay
{
    public const string Caption = "Advertisement";

    private const float BannerHeightDp = 50f;
    private const float StandardBannerWidthDp = 320f;

    internal AdOverlay(StandInAd ad, AdKind kind, float endTime)
    {
        this.ad = ad;
        this.kind = kind;
        this.endTime = endTime;
    }

    internal StandInAd ad { get; }

    public AdKind kind { get; }

    public string unitId => ad.unitId;

    public bool isFullScreen => kind != AdKind.Banner;

    internal float endTime { get; }

    /// <summary>Whole seconds left before a full-screen ad ends by itself.</summary>
    public int secondsLeft => isFullScreen ? (int)MathF.Ceiling(MathF.Max(0f, endTime - Time.realtimeSinceStartup)) : 0;

    /// <summary>The countdown line of a full-screen ad; empty for a banner.</summary>
    public string statusText => kind switch
    {
        AdKind.Interstitial => "Closes in " + secondsLeft.ToString(CultureInfo.InvariantCulture),
        AdKind.Rewarded => secondsLeft > 0 ? "Reward in " + secondsLeft.ToString(CultureInfo.InvariantCulture) : "Reward earned",
        _ => string.Empty,
    };

    public Rect Bounds(float width, float height)
    {
        if (isFullScreen)
        {
            return new Rect(0f, 0f, width, height);
        }

        var banner = (BannerAd)ad;
        var density = Density();
        var h = BannerHeightDp * density;
        var w = banner.size == BannerSize.FullWidth ? width : MathF.Min(width, StandardBannerWidthDp * density);
        var top = banner.position is AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight;
        var x = banner.position switch
        {
            AdPosition.TopLeft or AdPosition.BottomLeft => 0f,
            AdPosition.TopRight or AdPosition.BottomRight => width - w,
            _ => (width - w) / 2f,
        };
        return new Rect(x, top ? 0f : height - h, w, h);
    }

    /// <summary>The close button in the top-right corner of a full-screen ad; an empty rectangle for a banner.</summary>
    public Rect CloseButton(float width, float height)
    {
        if (!isFullScreen)
        {
            return Rect.zero;
        }

        var side = MathF.Max(40f, MathF.Min(width, height) * 0.09f);
        var margin = side * 0.3f;
        return new Rect(width - side - margin, margin, side, side);
    }

    /// <summary>Closes a full-screen ad as its close button does: a rewarded video closed before its end earns nothing.</summary>
    public void Close() => AdOverlays.Finish(this, false);

    private static float Density()
    {
        var dpi = Screen.dpi;
        return dpi > 0f ? MathF.Max(1f, dpi / 160f) : 1f;
    }
}
