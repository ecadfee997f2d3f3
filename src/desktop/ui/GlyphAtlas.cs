using System.Numerics;
using Brakka.Engine;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Brakka.Desktop;

/// <summary>
/// The glyphs in use, on one texture that never grows. Sizes come from a ladder, so text that pulses or a window that
/// is dragged larger meets the same few again; when the texture is full all the same, it starts afresh.
/// </summary>
internal sealed class GlyphAtlas(GraphicsDevice device, Fonts fonts) : IDisposable
{
    private const int Side = 2048;
    private const int LargestSize = 320;

    private readonly Dictionary<(char, FontWeight, int Size, int Outline), Glyph> glyphs = [];
    private int shelfTop;
    private int shelfHeight;
    private int shelfUsed;

    public Texture2D Texture { get; } = new(device, Side, Side);

    /// <summary>A glyph found no room and was given as empty.</summary>
    public bool HasOverflowed { get; private set; }

    /// <summary>The rung nearest to a size: every pixel up to 32, then sixteen rungs to each doubling.</summary>
    public static int SizeFor(float pixelsPerEm)
    {
        float size = Math.Clamp(pixelsPerEm, 4, LargestSize);
        int step = Math.Max(1, (1 << (int)MathF.Log2(size)) / 16);
        return (int)MathF.Round(size / step) * step;
    }

    public Glyph Get(char character, FontWeight weight, int size, float outlineEms)
    {
        int quarterPixels = (int)MathF.Round(outlineEms * size * 4);
        var key = (character, weight, size, quarterPixels);
        if (glyphs.TryGetValue(key, out var glyph))
            return glyph;

        // One clear pixel all round keeps filtering from picking up a neighbour.
        float radius = quarterPixels / 4f;
        var bitmap = fonts[weight].Rasterise(character, size, margin: (int)MathF.Ceiling(radius) + 1);
        return glyphs[key] = Store(radius > 0 ? bitmap.Grown(radius) : bitmap);
    }

    public void Clear()
    {
        glyphs.Clear();
        (shelfTop, shelfHeight, shelfUsed, HasOverflowed) = (0, 0, 0, false);
    }

    public void Dispose() => Texture.Dispose();

    private Glyph Store(GlyphBitmap bitmap)
    {
        if (shelfUsed + bitmap.Width > Side)
            (shelfTop, shelfHeight, shelfUsed) = (shelfTop + shelfHeight, 0, 0);
        if (shelfTop + bitmap.Height > Side)
        {
            HasOverflowed = true;
            return default;
        }

        var slot = new Rectangle(shelfUsed, shelfTop, bitmap.Width, bitmap.Height);
        var pixels = Array.ConvertAll(bitmap.Coverage, static coverage => coverage * 0x01010101u);
        Texture.SetData(0, slot, pixels, 0, pixels.Length);
        shelfUsed += bitmap.Width;
        shelfHeight = Math.Max(shelfHeight, bitmap.Height);
        return new Glyph(
            new Rect(bitmap.Left, -bitmap.Top - bitmap.Height, bitmap.Width, bitmap.Height),
            Rect.Between(new Vector2(slot.Left, slot.Bottom) / Side, new Vector2(slot.Right, slot.Top) / Side));
    }

    /// <summary>The glyph's box in pixels from the pen, y up, and the texture coordinates of the same two corners.</summary>
    public readonly record struct Glyph(Rect Box, Rect Uv);
}
