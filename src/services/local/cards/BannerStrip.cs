/*
 * Shows or hides the banner's strip, colours it and puts it in place. LocalBanner calls Present
 * with all its current wishes after each change, so one call must set everything.
 */
using Adrelix;

namespace Lumora.Local;

/// <summary>The placeholder for a banner. The game goes on around it, and clicks pass through it.</summary>
public sealed class BannerStrip : Component
{
    public RectNode Strip = null!;
    public Image Background = null!;

    public void Present(bool visible, BannerPosition position, Color background)
    {
        // The size is read before the place is replaced, so the strip keeps its width and height
        // when it moves.
        var (width, height) = (Strip.Size.X, Strip.Size.Y);
        Strip.Active = visible;
        Background.Color = background;
        // A position that is not named here falls to the bottom.
        Strip.Place = position switch
        {
            BannerPosition.TopLeft => Place.TopLeft(width, height),
            BannerPosition.TopCenter => Place.Top(width, height),
            BannerPosition.TopRight => Place.TopRight(width, height),
            BannerPosition.Centered => Place.Center(width, height),
            BannerPosition.CenterLeft => Place.Left(width, height),
            BannerPosition.CenterRight => Place.Right(width, height),
            BannerPosition.BottomLeft => Place.BottomLeft(width, height),
            BannerPosition.BottomRight => Place.BottomRight(width, height),
            _ => Place.Bottom(width, height),
        };
    }
}
