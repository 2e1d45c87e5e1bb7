/*
 * Lists banner placements with fixed numbers; adapters convert them through AdMapping.Position.
 */
namespace NorvikMobileAds;

public enum BannerPosition
{
    TOP = 0,
    BOTTOM = 1,
    BOTTOM_LEFT = 2,
    BOTTOM_RIGHT = 3,
    TOP_LEFT = 4,
    TOP_RIGHT = 5,
    TOP_CENTER = 6,
    BOTTOM_CENTER = 7,
}
