namespace Brakka.Content;

/// <summary>The colour of a shape: one colour, or a fade from its lowest point to its highest along its own y.</summary>
public readonly record struct Paint(Color Bottom, Color Top)
{
    public static implicit operator Paint(Color color) => new(color, color);

    /// <summary>Darker towards the ground, which stands in for the light that corners lose.</summary>
    public static Paint Grounded(Color color, float darkness = 0.2f) => new(color.Darker(darkness), color);

    public Color At(float share) => Color.Lerp(Bottom, Top, share);
}
