/*
 * Draws the title picture and uses it twice: in Build, under a progress bar on a canvas of its
 * own, and in Loader, as an overlay with a CanvasGroup. Both take the picture from TitlePicture
 * and the caption's place from Caption, so the two look alike. TitlePicture layers a sky, a
 * sunset, rays, two skylines and the logo from back to front.
 */
using Halvane;
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>The title picture: with a progress bar as the first scene, and as the overlay between scenes.</summary>
public static class LoadingScreen
{
    private static readonly Color Sky = Color.Hex(0x4A2BB8);
    private static readonly Color Sunset = Color.Hex(0xFF7A6B);

    /// <summary>
    /// It shares the bar's anchor and sits 90 higher, which leaves 14 units between the caption and
    /// the bar.
    /// </summary>
    private static Place Caption => Place.Around(0.5f, 0.12f, 760, 80).Move(0, 90);

    /// <summary>The first scene's canvas.</summary>
    public static Node Build() => ScreenCanvas("LoadingScreen", sortOrder: 0)
        .With(
            TitlePicture(out _),
            Localised("SID_LOADING", Caption, Theme.Large),
            Bar(out var slider, Place.Around(0.5f, 0.12f, 860, 72), Theme.Green))
        .With(new LoadingSlider { Slider = slider }, new HideUntilTranslated());

    /// <summary>It starts out covering the screen, since a scene has nothing to show until its lobby is ready.</summary>
    internal static RectNode Loader()
    {
        // The same group is attached to the node and handed to UILoaderBetween, so it needs a
        // variable.
        var group = new CanvasGroup();
        return new RectNode("Loader", Place.Fill())
            .With(TitlePicture(out var sky), Localised("SID_LOADING", Caption, Theme.Large).As(out var caption))
            .With(group, new UILoaderBetween { CanvasGroup = group, LoaderBcgrImages = [sky], NormalObject = caption });
    }

    /// <summary>
    /// The sky sits on the root node, behind all its children, and blocks the pointer, so clicks
    /// don't reach what the overlay covers.
    /// </summary>
    private static RectNode TitlePicture(out Image sky) => new RectNode("Title", Place.Fill())
        .With(sky = new Image { Color = Sky, BlocksPointer = true })
        .With(
            Plate("Sunset", Place.Span(0, 0.2f, 1, 1), Frames.Fade, Sunset).UpsideDown(),
            Plate("Rays", Place.Around(0.5f, 0.64f, 1700, 1700), Frames.Rays, Color.White.WithAlpha(0.25f)),
            Skyline(seed: 3, Color.Hex(0x6A35A8), lowest: 500, highest: 780, lit: false),
            Skyline(seed: 8, Theme.Ink.Lighter(0.04f), lowest: 420, highest: 660, lit: true),
            new RectNode("Room", Place.Span(0, 0.32f, 1, 0.96f))
                .With(Logo.Build(Place.Center(1080, 900)).With(new ScaleToFit { MaxScale = 1.4f, Margin = 10 })));

    private static RectNode UpsideDown(this RectNode node)
    {
        // The negative scale mirrors the node about its pivot and would flip any children with it.
        node.LocalScale = new Vector3(1, -1, 1);
        return node;
    }

    // Wide enough for the widest window; what falls outside is never drawn.
    private static RectNode Skyline(int seed, Color color, int lowest, int highest, bool lit)
    {
        // A fixed seed gives the same houses on each run. Adding, dropping or reordering a call to
        // Next changes everything drawn after it.
        var random = new Random(seed);
        var skyline = new RectNode("Skyline", Place.Bottom(7000, 0));
        for (float x = 0; x < skyline.Size.X;)
        {
            // Next leaves out its upper bound, so a house has 2 or 3 window columns and is 108 or
            // 152 wide.
            int width = 44 * random.Next(2, 4) + 20;
            int height = random.Next(lowest, highest);
            // The extra unit of width tucks under the next house and closes the seam, since x
            // advances by width alone.
            var house = Plate("House", Place.BottomLeft(width + 1, height).Move(x, 0), null, color);
            // Floors are added while their top is above 450. A house of 600 gets four, at 600,
            // 552, 504 and 456; one of 450 or less gets none.
            for (int floor = 0; lit && height - 48 * floor > 450; floor++)
            {
                // Each floor has one window in a random column. The division gives back the 2 or 3
                // columns, and the last window ends 22 short of the wall.
                var window = Place.TopLeft(20, 28).Move(22 + 44 * random.Next(width / 44), -26 - 48 * floor);
                house.With(Plate("Window", window, null, Theme.Yellow));
            }
            skyline.With(house);
            x += width;
        }
        return skyline;
    }
}
