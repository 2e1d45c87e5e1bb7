namespace Spindrome.Engine.Ads;

public enum BannerSize
{
    /// <summary>320 x 50 density-independent pixels.</summary>
    Standard,

    /// <summary>The window's full width, 50 density-independent pixels high.</summary>
    FullWidth,
}
