using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Brakka.Desktop;

/// <summary>One weight of the game's font. It measures in ems, so text takes the same room at every pixel size.</summary>
public sealed class Typeface
{
    // The rasteriser's sizes run from ascender to descender, which in Roboto is 2400 of the em's 2048 units.
    private const float SizePerEm = 2400f / 2048;

    // The rasteriser gives whole pixels; at this size that loses nothing.
    private const float MeasuringSize = 2048;

    private readonly IFontSource source;
    private readonly Dictionary<char, (int Id, float Advance)> glyphs = [];
    private readonly Dictionary<(char, char), float> kerning = [];

    public Typeface(string resourceName)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resourceName)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        source = new StbTrueTypeSharpLoader(default).Load(bytes);
    }

    /// <summary>How far the pen moves from the character at <paramref name="index"/> to the next.</summary>
    public float Advance(ReadOnlySpan<char> text, int index) =>
        Glyph(text[index]).Advance + (index + 1 < text.Length ? Kerning(text[index], text[index + 1]) : 0);

    public GlyphBitmap Rasterise(char character, int pixelsPerEm, int margin)
    {
        int id = Glyph(character).Id;
        float size = pixelsPerEm * SizePerEm;
        source.GetGlyphMetrics(id, size, out _, out int left, out int top, out int right, out int bottom);
        var bitmap = new GlyphBitmap(left - margin, top - margin, right - left + 2 * margin, bottom - top + 2 * margin);
        source.RasterizeGlyphBitmap(
            id, size, bitmap.Coverage, margin * bitmap.Width + margin, right - left, bottom - top, bitmap.Width);
        return bitmap;
    }

    private (int Id, float Advance) Glyph(char character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;

        int id = source.GetGlyphId(character) ?? 0;
        source.GetGlyphMetrics(id, MeasuringSize * SizePerEm, out int advance, out _, out _, out _, out _);
        return glyphs[character] = (id, advance / MeasuringSize);
    }

    private float Kerning(char left, char right) =>
        kerning.TryGetValue((left, right), out float known)
            ? known
            : kerning[(left, right)] =
                source.GetGlyphKernAdvance(Glyph(left).Id, Glyph(right).Id, MeasuringSize * SizePerEm) / MeasuringSize;
}
