namespace Brakka.Content;

/// <summary>Paints shapes over one another with smooth edges. The origin is the middle of the picture.</summary>
public sealed class Painter(int width, int height, float pixelsPerUnit = 1)
{
    // Premultiplied, top row first.
    private readonly Vector4[] pixels = new Vector4[width * height];
    private readonly float[] coverage = new float[width * height];

    /// <summary>A sprite that is painted when it is first drawn.</summary>
    public static Sprite Sprite(int width, int height, Action<Painter> paint, float pixelsPerUnit = 1, float border = 0) =>
        new(() =>
        {
            var painter = new Painter(width, height, pixelsPerUnit);
            paint(painter);
            return painter.ToTexture();
        })
        { Border = border };

    /// <param name="blur">The width of a soft edge, for shadows and glows.</param>
    public Painter Fill(Shape shape, Color color, float blur = 0) => Paint(shape, blur, color, color);

    /// <summary>Shades from the shape's top to its bottom.</summary>
    public Painter Fill(Shape shape, Color top, Color bottom) => Paint(shape, 0, top, bottom);

    public Texture ToTexture() => new(width, height, Array.ConvertAll(pixels, static pixel =>
        pixel.W > 0 ? new Color(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W).Pack() : 0));

    // Rows are shared among the cores, because a picture is painted in the middle of the frame that first shows it.
    private void Cover(Shape shape, float blur) => Parallel.For(0, height, y =>
    {
        float edge = Math.Max(1, blur * pixelsPerUnit);
        for (int x = 0; x < width;)
        {
            var point = new Vector2(x + 0.5f - width / 2f, height / 2f - y - 0.5f) / pixelsPerUnit;
            float distance = shape.Distance(point) * pixelsPerUnit;
            float share = Maths.Clamp01(0.5f - distance / edge);

            // Far from the edge, the distance tells how many pixels are alike. Taking half of it allows for ovals.
            int run = Math.Clamp((int)((MathF.Abs(distance) - edge / 2) / 2), 1, width - x);
            coverage.AsSpan(y * width + x, run).Fill(blur > 0 ? share * share * (3 - 2 * share) : share);
            x += run;
        }
    });

    private Painter Paint(Shape shape, float blur, Color top, Color bottom)
    {
        Cover(shape, blur);
        int firstRow = coverage.AsSpan().IndexOfAnyExcept(0) / width;
        int lastRow = coverage.AsSpan().LastIndexOfAnyExcept(0) / width;
        for (int y = firstRow; y <= lastRow; y++)
        {
            var color = Color.Lerp(top, bottom, (y - firstRow) / (float)Math.Max(lastRow - firstRow, 1));
            var opaque = new Vector4(color.R, color.G, color.B, 1);
            for (int i = y * width; i < (y + 1) * width; i++)
            {
                if (coverage[i] > 0)
                    pixels[i] = Vector4.Lerp(pixels[i], opaque, color.A * coverage[i]);
            }
        }
        return this;
    }
}
