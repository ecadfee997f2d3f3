/*
 * Compares rasterised letters with their measured widths, and checks the shape of a grown outline
 * by its area.
 */
namespace Brakka.Desktop.Tests;

public sealed class FontTests
{
    private static readonly Fonts Fonts = new();

    [Theory]
    [InlineData('H', FontWeight.Medium)]
    [InlineData('Ш', FontWeight.Bold)]
    [InlineData('Ж', FontWeight.Black)]
    public void CapitalsAreDrawnAtTheSizeTheyAreMeasuredAt(char letter, FontWeight weight)
    {
        // Without a margin the bitmap is as large as the letter itself, so its size can be
        // compared with the measurements.
        var glyph = Fonts[weight].Rasterise(letter, pixelsPerEm: 100, margin: 0);

        Assert.InRange(glyph.Height, 70, 73);
        Assert.InRange(glyph.Width / (100 * Fonts.Width([letter], weight)), 0.75f, 1.05f);
        Assert.Contains((byte)255, glyph.Coverage);
    }

    [Fact]
    public void AnOutlineIsRoundAndLeavesTheMarginClear()
    {
        // The single lit pixel is in the middle of 13 by 13, with six clear pixels on each side.
        var dot = new GlyphBitmap(0, 0, 13, 13);
        dot.Coverage[6 * 13 + 6] = 255;

        var grown = dot.Grown(5).Coverage;

        // Growing by 5 from a pixel's centre gives a disc of radius 5.5, about 95 pixels in area.
        // Partly covered pixels count by their share.
        Assert.Equal(MathF.PI * 5.5f * 5.5f, grown.Sum(pixel => pixel / 255f), 3f);
        Assert.All(grown[..13], pixel => Assert.Equal(0, pixel));
    }
}
