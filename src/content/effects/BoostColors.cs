namespace Brakka.Content;

/// <summary>A boost has one colour, on its pick-up and on the monster that took it.</summary>
internal static class BoostColors
{
    public static Color Speed { get; } = Color.Hex(0x19D2FF);

    public static Color Carnage { get; } = Color.Hex(0xFF2E3C);

    public static Color Time { get; } = Color.Hex(0xFFC21A);

    public static Color Grow { get; } = Color.Hex(0x45F03A);
}
