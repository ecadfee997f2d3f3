using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>The fonts that are built into the program. Measuring needs no window.</summary>
public sealed class Fonts : ITextMeasurer
{
    private readonly Typeface[] faces = [.. Enum.GetNames<FontWeight>().Select(weight => new Typeface($"Roboto-{weight}.ttf"))];

    public Typeface this[FontWeight weight] => faces[(int)weight];

    public float Width(ReadOnlySpan<char> text, FontWeight weight)
    {
        float width = 0;
        for (int i = 0; i < text.Length; i++)
            width += this[weight].Advance(text, i);
        return width;
    }
}
