namespace Brakka.Engine;

/// <summary>A function through a few keys, in ascending x. It holds its first and last value beyond them.</summary>
public sealed class Curve
{
    private readonly (float X, float Y)[] keys;
    private readonly bool smooth;

    private Curve((float X, float Y)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.smooth = smooth;
    }

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float X, float Y)[] keys) => new(keys, smooth: false);

    /// <summary>No corners, and level at every key that is a peak or a dip, so it never overshoots one.</summary>
    public static Curve Smooth(params (float X, float Y)[] keys) => new(keys, smooth: true);

    public float At(float x)
    {
        if (x <= keys[0].X)
            return keys[0].Y;

        for (int i = 1; i < keys.Length; i++)
        {
            if (x < keys[i].X)
                return Between(i - 1, x);
        }
        return keys[^1].Y;
    }

    private float Between(int left, float x)
    {
        var (from, to) = (keys[left], keys[left + 1]);
        float width = to.X - from.X;
        float t = (x - from.X) / width;
        if (!smooth)
            return float.Lerp(from.Y, to.Y, t);

        float rest = 1 - t;
        return float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t))
            + width * t * rest * (rest * SlopeAt(left) - t * SlopeAt(left + 1));
    }

    private float SlopeAt(int key)
    {
        float before = Chord(Math.Max(key - 1, 0));
        float after = Chord(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Chord(int left) => (keys[left + 1].Y - keys[left].Y) / (keys[left + 1].X - keys[left].X);
}
