/*
 * Builds the strip of skins, a tray with a scrolling row of tiles. Build makes the UIHeroesChooser
 * and gives it three things: Tile as the template for a skin, the node that is the tiles' parent,
 * and the scroll area around it. Tile builds a single card and stores its images, text and buttons
 * in the UIHeroView that sits on that card.
 */
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>The strip of monsters: above Play in a tall window, on the right in a wide one.</summary>
internal static class SkinStrip
{
    private const float Height = 240;

    public static RectNode Build(out UIHeroesChooser chooser)
    {
        // The width of 0 is no mistake to be filled in by hand: FitsContent sizes the row by its
        // tiles.
        var tiles = new RectNode("Tiles", Place.Left(0, Height)).With(new StackLayout { Spacing = 10, FitsContent = true });
        // Parent and Content must be the same node, or the tiles would land outside what is
        // scrolled. Template gets the method Tile itself, so no tile is built on this line.
        chooser = new() { HeroViewPrefab = new Template(Tile), Parent = tiles, ScrollRect = new() { Content = tiles } };
        return new RectNode("Skins", Place.AcrossBottom(Height, margin: 24).Move(0, 500))
            .With(chooser, new WidePlace(Place.Span(0.64f, 0.34f, 1, 0.76f).Inset(0, 0, 60, 0)))
            .With(Plate("Tray", Place.Center(1032, Height), Frames.Rounded, Theme.Ink.WithAlpha(0.7f))
                .With(new WidePlace(Place.Right(820, Height).Pivoted(1, 0.5f)), new ScaleToFit { MaxScale = 1.6f })
                .With(new RectNode("View", Place.Fill(14, 0, 14, 0)).With(chooser.ScrollRect).With(tiles)));
    }

    private static RectNode Tile()
    {
        // The two images are made before the tree because the Portrait and Cover nodes below take
        // them from the view.
        var view = new UIHeroView
        {
            MainImage = new Image { Sprite = Icons.Arcade, KeepAspect = true },
            ClosedImage = new Image
            {
                Sprite = Icons.Arcade,
                KeepAspect = true,
                Color = new Color(0.1f, 0.08f, 0.26f),
                FillShape = FillShape.TopToBottom,
            },
        };
        // Shared by Portrait and Cover, so the dark picture lies exactly over the bright one. Its
        // TopToBottom fill allows a part of it to be shown, and the lock is a child of Cover and
        // so hides along with it.
        var portrait = Place.Center(188, 188).Move(0, 8);
        return Card("Tile", Place.Center(206, 212), Theme.Blue).Clickable(out view.MainButton).With(view).With(
            Plate("Glow", Place.Fill(6), Frames.Glow, Color.White.WithAlpha(0.55f)),
            new RectNode("Portrait", portrait).With(view.MainImage),
            new RectNode("Cover", portrait).With(view.ClosedImage).With(Icon(Icons.Lock, Place.TopRight(62, 62).Move(4, 2))),
            Text(out view.SkinPercentText, Place.Center(160, 64).Move(0, 6), 54).Hidden(),
            BevelButton(
                out view.AdButton, "AddProgress", Place.Bottom(170, 78).Move(0, -6), Theme.Orange,
                Icon(Icons.Ad, Place.Center(58, 58).Move(24, 0)),
                Text(out _, Place.Center(60, 80).Move(-34, 2), 64, "+")).Hidden());
    }
}
