/*
 * Names the places for a banner; PrepareBanners starts at BottomCenter.
 */
namespace Adrelix;

public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
