using System.Collections.Concurrent;
using static Brakka.Content.Shape;

namespace Brakka.Content;

/// <summary>The stretchable backgrounds of the UI. The white ones are coloured by the image that shows them.</summary>
public static class Frames
{
    /// <summary>How much of a button's height is the edge below its face.</summary>
    public const float ButtonLip = 16;

    private static readonly ConcurrentDictionary<(string, Color), Sprite> Coloured = [];

    /// <summary>White, with corners 32 units round.</summary>
    public static Sprite Rounded { get; } = Painter.Sprite(80, 80, p => p.Fill(Box(0, 0, 80, 80, 32), Color.White), border: 36);

    /// <summary>White, with fully round ends at any height up to 128.</summary>
    public static Sprite Pill { get; } = Painter.Sprite(136, 136, p => p.Fill(Box(0, 0, 134, 134, 63), Color.White), border: 64);

    /// <summary>A pill with a highlight, for the filled part of a bar.</summary>
    public static Sprite Gloss { get; } = Painter.Sprite(72, 72, border: 32, paint: p => p
        .Fill(Box(0, 0, 70, 70, 31), new Color(0.8f, 0.78f, 0.8f))
        .Fill(Box(0, 0, 70, 70, 31) & Box(0, 22, 70, 70, 31), Color.White));

    public static Sprite Disc { get; } = Painter.Sprite(256, 256, p => p.Fill(Circle(0, 0, 126), Color.White));

    public static Sprite Ring { get; } = Painter.Sprite(256, 256, p => p.Fill(Circle(0, 0, 113).Edge(26), Color.White));

    /// <summary>White that fades out from the middle.</summary>
    public static Sprite Glow { get; } = Painter.Sprite(128, 128, p => p.Fill(Circle(0, 0, 32), Color.White, blur: 62));

    /// <summary>White rays that fade outwards, to turn slowly behind a prize.</summary>
    public static Sprite Rays { get; } = new(() => PaintRays(384));

    /// <summary>White at the top, clear at the bottom.</summary>
    public static Sprite Fade { get; } =
        Painter.Sprite(4, 128, p => p.Fill(Box(0, 0, 8, 132), Color.White, Color.White.WithAlpha(0)));

    public static Sprite Button(Color color) => Once(nameof(Button), color, 128, 128, 58, p => p
        .Fill(Box(0, 0, 126, 126, 40), Theme.Ink)
        .Fill(Box(0, 1, 112, 110, 33), Theme.Shade(color))
        .Fill(Box(0, 8, 112, 96, 33), color.Lighter(0.55f))
        .Fill(Box(0, 5, 112, 90, 32), color.Lighter(0.14f), color)
        .Fill(Oval(0, 0, 20, 10).Turn(35).Move(-36, 36), Color.White.WithAlpha(0.7f)));

    public static Sprite Card(Color color) => Once(nameof(Card), color, 176, 176, 80, p => p
        .Fill(Box(0, 0, 174, 174, 60), Theme.Ink)
        .Fill(Box(0, 1, 156, 154, 51), Theme.Shade(color))
        .Fill(Box(0, 9, 156, 138, 51), color.Lighter(0.4f))
        .Fill(Box(0, 5.5f, 156, 131, 50), color.Lighter(0.06f), color));

    /// <summary>A banner with folded tails, 220 high.</summary>
    public static Sprite Ribbon(Color color) => Once(nameof(Ribbon), color, 240, 220, 110, p =>
    {
        var tails = Polygon(-106, 42, -50, 42, -50, -80, -106, -80, -88, -19).Grow(4).Mirrored();
        p.Fill(tails.Grow(8), Theme.Ink).Fill(tails, Theme.Shade(color)).Sticker(Box(0, 14, 130, 140, 22), color, line: 9);
    });

    private static Sprite Once(string kind, Color color, int width, int height, float border, Action<Painter> paint) =>
        Coloured.GetOrAdd((kind, color), _ => Painter.Sprite(width, height, paint, border: border));

    private static Texture PaintRays(int side)
    {
        var pixels = new uint[side * side];
        for (int i = 0; i < pixels.Length; i++)
        {
            var at = new Vector2(i % side + 0.5f, i / side + 0.5f) * 2 / side - Vector2.One;
            float ray = Maths.Clamp01(0.5f + MathF.Sin(12 * MathF.Atan2(at.Y, at.X)) * at.Length() * 8);
            pixels[i] = Color.White.WithAlpha(ray * Maths.Clamp01(1.4f * (1 - at.Length()))).Pack();
        }
        return new Texture(side, side, pixels);
    }
}
