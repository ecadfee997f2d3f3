namespace Brakka.Content;

/// <summary>The one way every icon is drawn: a thick ink line around a shaded, bevelled body.</summary>
public static class Stickers
{
    public const float LineWidth = 4.5f;

    /// <summary>An icon on a square from -50 to 50. Bodies stay within 43, which leaves room for the line.</summary>
    public static Sprite Icon(Action<Painter> paint, int pixels = 192) => Painter.Sprite(pixels, pixels, paint, pixels / 100f);

    public static Painter Sticker(this Painter painter, Shape shape, Color color, float line = LineWidth) =>
        painter.Fill((shape | shape.Move(0, -line / 2)).Grow(line), Theme.Ink).Body(shape, color, line * 0.8f);

    /// <summary>The shading of a sticker without its line.</summary>
    public static Painter Body(this Painter painter, Shape shape, Color color, float bevel = 3.5f) => painter
        .Fill(shape, color.Lighter(0.25f), color)
        .Fill(shape - shape.Move(0, bevel), Theme.Shade(color))
        .Fill(shape - shape.Move(0, -bevel * 0.7f), color.Lighter(0.6f));
}
