namespace Brakka.Content;

/// <summary>The colours and text sizes of every screen.</summary>
public static class Theme
{
    public const float Huge = 130;
    public const float Title = 76;
    public const float Large = 62;
    public const float Normal = 50;

    /// <summary>The least that reads well in a 720-pixel window.</summary>
    public const float Small = 40;

    /// <summary>Every outline, and the dimming behind dialogs.</summary>
    public static Color Ink { get; } = Color.Hex(0x1A1240);

    public static Color White { get; } = Color.Hex(0xF4F6FF);

    /// <summary>The one main action of a screen.</summary>
    public static Color Green { get; } = Color.Hex(0x4FD02B);

    /// <summary>Gold, and what is won.</summary>
    public static Color Yellow { get; } = Color.Hex(0xFFC71F);

    /// <summary>What costs an ad.</summary>
    public static Color Orange { get; } = Color.Hex(0xFF8E1C);

    public static Color Red { get; } = Color.Hex(0xF5424F);

    public static Color Blue { get; } = Color.Hex(0x2AA4FF);

    public static Color Purple { get; } = Color.Hex(0xA257F5);

    public static Color Grey { get; } = Color.Hex(0x8C94BD);

    /// <summary>The body of dialogs and cards.</summary>
    public static Color Card { get; } = Color.Hex(0x4356DB);

    /// <summary>A hollow in a card.</summary>
    public static Color Well { get; } = Color.Hex(0x28309A);

    /// <summary>Text of second rank.</summary>
    public static Color Pale { get; } = Color.Hex(0xC3D0FF);

    /// <summary>A colour's shaded side. It keeps its strongest channel, since plain darkening makes yellow muddy.</summary>
    public static Color Shade(Color color) =>
        new(0.84f * color.R * color.R, 0.72f * MathF.Pow(color.G, 1.5f), 0.88f * MathF.Pow(color.B, 1.3f), color.A);
}
