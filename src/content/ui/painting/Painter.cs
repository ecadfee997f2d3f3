namespace Brakka.Content;

/// <summary>Paints shapes over one another with smooth edges. The origin is the middle of the picture.</summary>
public sealed class Painter(int width, int height, float pixelsPerUnit = 1)
{
    // Premultiplied, top row first.
    private readonly Vector4[] pixels = new Vector4[width * height];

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
    public Painter Fill(Shape shape, Color color, float blur = 0) => Paint(Cover(shape, blur), color, color);

    /// <summary>Shades from the shape's top to its bottom.</summary>
    public Painter Fill(Shape shape, Color top, Color bottom) => Paint(Cover(shape, 0), top, bottom);

    public Texture ToTexture() => new(width, height, Array.ConvertAll(pixels, static pixel =>
        pixel.W > 0 ? new Color(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W).Pack() : 0));

    private List<(int Index, float Coverage)> Cover(Shape shape, float blur)
    {
        List<(int, float)> covered = [];
        float edge = Math.Max(1, blur * pixelsPerUnit);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var point = new Vector2(x + 0.5f - width / 2f, height / 2f - y - 0.5f) / pixelsPerUnit;
                float beyond = shape.Distance(point) * pixelsPerUnit - edge / 2;

                // Far from the shape, the distance tells how many pixels cannot touch it. Half of it allows for ovals.
                if (beyond >= 0)
                {
                    x += (int)(beyond / 2);
                    continue;
                }

                float share = Math.Min(-beyond / edge, 1);
                covered.Add((y * width + x, blur > 0 ? share * share * (3 - 2 * share) : share));
            }
        }
        return covered;
    }

    private Painter Paint(List<(int Index, float Coverage)> covered, Color top, Color bottom)
    {
        if (covered.Count == 0)
            return this;

        int firstRow = covered[0].Index / width;
        float rows = Math.Max(covered[^1].Index / width - firstRow, 1);
        foreach (var (index, coverage) in covered)
        {
            var color = Color.Lerp(top, bottom, (index / width - firstRow) / rows);
            pixels[index] = Vector4.Lerp(pixels[index], new Vector4(color.R, color.G, color.B, 1), color.A * coverage);
        }
        return this;
    }
}
