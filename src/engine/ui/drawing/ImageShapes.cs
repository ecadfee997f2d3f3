/*
 * Turns an image's rectangle into quads on a draw list, as a grid of slices or as a fan. Both ways
 * send their points through At, which pairs a screen position with a texture point, and end in
 * Add, which tints and clips. Only the list changes.
 */
namespace Brakka.Engine;

/// <summary>Cuts an image's rectangle into quads.</summary>
internal readonly struct ImageShapes(DrawList list, DrawState state, Texture? texture, Color color, Rect rect)
{
    /// <summary>Up to nine slices, cut off at the edge of <paramref name="shown"/>.</summary>
    public void Slices(float border, Vector2 textureBorder, Rect shown)
    {
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + new Vector2(border), rect.Max - new Vector2(border), rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, textureBorder, Vector2.One - textureBorder, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var slice = Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                var source = Rect.Between(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y));
                // Slices without area drop out here, which keeps At from dividing by a zero size;
                // without a border just the middle one is left.
                if (slice.Intersect(shown) is not { Width: > 0, Height: > 0 } part)
                    continue;

                Add(
                    At(part.Min, slice, source),
                    At(new(part.Max.X, part.Y), slice, source),
                    At(part.Max, slice, source),
                    At(new(part.X, part.Max.Y), slice, source));
            }
        }
    }

    /// <summary>A fan from twelve o'clock, an eighth at a time, so that each blade ends on one edge of the rectangle.</summary>
    public void Sweep(float share)
    {
        var middle = At(rect.Center, rect, new Rect(0, 0, 1, 1));
        for (float from = 0; from < share; from += 0.125f)
        {
            // A share of 0.3 gives blades ending at 0.125, 0.25 and 0.3. The doubled corner makes
            // the quad a triangle.
            var end = OnEdge(Math.Min(from + 0.125f, share));
            Add(middle, OnEdge(from), end, end);
        }
    }

    private Corner OnEdge(float turns)
    {
        // Sine is x and cosine y, so 0 turns points up and the angle grows clockwise. Dividing by
        // the longer part stretches it to the edge: an eighth gives (1, 1), the top right corner.
        var (x, y) = float.SinCosPi(2 * turns);
        var reach = new Vector2(x, y) / Math.Max(MathF.Abs(x), MathF.Abs(y));
        return At(rect.Center + reach * rect.Size / 2, rect, new Rect(0, 0, 1, 1));
    }

    private Corner At(Vector2 point, Rect slice, Rect source)
    {
        var share = source.Min + (point - slice.Min) / slice.Size * source.Size;
        return new Corner(Vector2.Transform(point, state.ToScreen), new Vector2(share.X, 1 - share.Y));
    }

    private void Add(Corner a, Corner b, Corner c, Corner d) =>
        list.Add(new Quad(texture, color * state.Tint, a, b, c, d), state.Clip);
}
