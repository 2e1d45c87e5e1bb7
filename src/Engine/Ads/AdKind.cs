/*
 * Decides whether an overlay covers the window and its countdown text.
 */
namespace Spindrome.Engine.Ads;

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}
