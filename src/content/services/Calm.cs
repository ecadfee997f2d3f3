using Halvane;

namespace Brakka.Content;

/// <summary>The flat, quiet look of whatever stands for the outside world, so that nobody takes it for the game.</summary>
internal static class Calm
{
    public static Color Night { get; } = Color.Hex(0x14202E);

    public static Color Dusk { get; } = Color.Hex(0x24405A);

    public static Color Paper { get; } = Color.Hex(0xFBFCFD);

    public static Color Mist { get; } = Color.Hex(0xE6EEF2);

    /// <summary>Text of second rank on paper.</summary>
    public static Color Slate { get; } = Color.Hex(0x526475);

    /// <summary>Text of second rank on night.</summary>
    public static Color Haze { get; } = Color.Hex(0xAFC3D4);

    public static Color Teal { get; } = Color.Hex(0x0E8A80);

    public static Color Mint { get; } = Color.Hex(0x5FDDC8);

    public static Color Sand { get; } = Color.Hex(0xFFD27A);

    public static RectNode Picture(string name, Place place, Sprite? sprite, Color color, params Node[] children) =>
        new(name, place) { Components = [new Image { Sprite = sprite, Color = color }], Children = children };

    public static RectNode Heading(string sid, Place place, float size, Color color) =>
        new(sid, place) { Components = [new Label { Text = sid, FontSize = size, Color = color }, new LocaleText()] };

    public static RectNode Paragraph(string sid, Place place, float size, Color color) => new(sid, place)
    {
        Components =
        [
            new Label { Text = sid, FontSize = size, Color = color, Weight = FontWeight.Medium, Wraps = true },
            new LocaleText { IsCheckForNewline = true },
        ],
    };

    public static RectNode Pill(out Button button, string sid, Place place, Color color, Color textColor) => new(sid, place)
    {
        Components = [new Image { Sprite = Frames.Pill, Color = color }, new Button().As(out button)],
        Children = [Heading(sid, Place.Fill(40, 10, 40, 10), 54, textColor)],
    };

    /// <summary>A canvas above all of the game's.</summary>
    public static Canvas Overlay(int rank = 0) => new() { SortOrder = 100 + rank };
}
