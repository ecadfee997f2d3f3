/*
 * Paints a run by claiming one batch for its whole area and adding up to three layers of glyph
 * quads to it, back to front. Layout is in ems with y up; the run's matrix takes it to the screen,
 * while the atlas supplies bitmaps in pixels.
 */
using System.Numerics;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>Turns lines of text into quads: the shadow, then the outline, then the letters.</summary>
internal sealed class TextPainter(Fonts fonts, GlyphAtlas atlas)
{
    private const float SmallestSize = 2;

    public void Paint(in TextRun run, Rect clip, UiBatches batches)
    {
        var style = run.Style;
        var toScreen = run.EmToScreen;
        float pixelsPerEm = toScreen.Y.Length();
        if (pixelsPerEm < SmallestSize)
            return;

        // A baseline between two rows of pixels would blur every horizontal stroke.
        toScreen.M32 = MathF.Round(toScreen.M32);

        var text = run.Text.Span;
        // In ems around the baseline, with room for overhang, outline and shadow: a text 3 ems
        // wide claims from -0.3 to 3.3. UiBatches reorders by this box, so ink outside it could
        // end up in the wrong order.
        var reach = new Rect(-0.3f, -0.5f, fonts.Width(text, style.Weight) + 0.6f, 1.7f);
        var batch = batches.For(atlas.Texture, clip, reach.Bounds(toScreen));
        // The bitmap may differ slightly from the size on screen: 51 pixels per em takes the 52
        // rung, and the quad is shrunk to fit.
        int size = GlyphAtlas.SizeFor(pixelsPerEm);
        // The shift comes before the screen matrix, so it is in ems and grows with the text.
        var lowered = Matrix3x2.CreateTranslation(0, -style.Shadow) * toScreen;
        if (style.Shadow > 0)
            Layer(batch, text, style.Weight, size, style.Outline, style.ShadowColor, lowered);
        if (style.Outline > 0)
            Layer(batch, text, style.Weight, size, style.Outline, style.OutlineColor, toScreen);
        Layer(batch, text, style.Weight, size, 0, style.Color, toScreen);
    }

    private void Layer(
        UiBatches.Batch batch, ReadOnlySpan<char> text, FontWeight weight, int size,
        float outline, Color color, Matrix3x2 emToScreen)
    {
        float pen = 0;
        // The pen moves in the loop header, so whitespace that is skipped still takes its room.
        for (int i = 0; i < text.Length; pen += fonts[weight].Advance(text, i++))
        {
            if (char.IsWhiteSpace(text[i]))
                continue;

            var (box, uv) = atlas.Get(text[i], weight, size, outline);
            // Pixels to ems, then along to the pen, then to the screen. At size 52, a box edge at
            // 26 lies half an em past the pen.
            var toScreen = new Matrix3x2(1f / size, 0, 0, 1f / size, pen, 0) * emToScreen;
            batch.Add(
                color,
                new Corner(Vector2.Transform(box.Min, toScreen), uv.Min),
                new Corner(Vector2.Transform(new(box.Max.X, box.Y), toScreen), new(uv.Max.X, uv.Y)),
                new Corner(Vector2.Transform(box.Max, toScreen), uv.Max),
                new Corner(Vector2.Transform(new(box.X, box.Max.Y), toScreen), new(uv.X, uv.Max.Y)));
        }
    }
}
