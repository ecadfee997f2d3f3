using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>How much of each pixel a glyph covers, top row first. Left and top count from the pen, with y down.</summary>
public sealed record GlyphBitmap(int Left, int Top, int Width, int Height)
{
    public byte[] Coverage { get; } = new byte[Width * Height];

    /// <summary>The glyph swollen by a round pen. The bitmap's margin must be wider than the radius.</summary>
    public GlyphBitmap Grown(float radius)
    {
        var grown = new GlyphBitmap(Left, Top, Width, Height);
        Coverage.CopyTo(grown.Coverage, 0);
        int reach = (int)MathF.Ceiling(radius);
        for (int y = reach; y < Height - reach; y++)
        {
            for (int x = reach; x < Width - reach; x++)
            {
                int at = y * Width + x;
                if (Coverage[at] > 0 && !IsDeepInside(at))
                    grown.Stamp(at, reach, radius + Coverage[at] / 255f);
            }
        }
        return grown;
    }

    private bool IsDeepInside(int at) =>
        (Coverage[at] & Coverage[at - 1] & Coverage[at + 1] & Coverage[at - Width] & Coverage[at + Width]) == 255;

    private void Stamp(int center, int reach, float radius)
    {
        for (int y = -reach; y <= reach; y++)
        {
            for (int x = -reach; x <= reach; x++)
            {
                ref byte pixel = ref Coverage[center + y * Width + x];
                pixel = Math.Max(pixel, (byte)(255 * Maths.Clamp01(radius - MathF.Sqrt(x * x + y * y))));
            }
        }
    }
}
