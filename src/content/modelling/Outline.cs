namespace Brakka.Content;

/// <summary>Flat closed shapes, as their corners in order.</summary>
public static class Outline
{
    /// <summary>
    /// A regular polygon with a flat side towards +x, +y, -x and -y when <paramref name="sides"/> divides by four.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides)
    {
        var corners = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            corners[i] = new Vector2(sin, cos) * radius;
        }
        return corners;
    }

    /// <summary>A centred rectangle, its corners cut off by <paramref name="chamfer"/>.</summary>
    public static Vector2[] Rectangle(float width, float depth, float chamfer = 0)
    {
        float x = width / 2, y = depth / 2, c = chamfer;
        return c <= 0
            ? [new(x, y), new(x, -y), new(-x, -y), new(-x, y)]
            : [new(x - c, y), new(x, y - c), new(x, c - y), new(x - c, -y),
                new(c - x, -y), new(-x, c - y), new(-x, y - c), new(c - x, y)];
    }

    /// <summary>The same corners, clockwise when x runs right and y up.</summary>
    internal static Vector2[] Clockwise(ReadOnlySpan<Vector2> corners)
    {
        float area = 0;
        for (int i = 0; i < corners.Length; i++)
            area += Cross(corners[i], corners[(i + 1) % corners.Length]);

        var ordered = corners.ToArray();
        if (area > 0)
            Array.Reverse(ordered);
        return ordered;
    }

    /// <summary>Cuts a clockwise outline, which may be concave, into triangles by clipping one ear after another.</summary>
    internal static List<int[]> Triangulate(Vector2[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        var triangles = new List<int[]>();
        while (left.Count >= 3)
        {
            // Only corners in a straight line leave no ear, and then any of them will do.
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Around(i)));
            triangles.Add(Around(tip));
            left.RemoveAt(tip);
        }
        return triangles;

        int[] Around(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        bool IsEar(int[] ear)
        {
            Vector2 a = corners[ear[0]], b = corners[ear[1]], c = corners[ear[2]];
            return Cross(b - a, c - b) < 0 && !left.Except(ear).Select(i => corners[i])
                .Any(p => Cross(b - a, p - a) <= 0 && Cross(c - b, p - b) <= 0 && Cross(a - c, p - c) <= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
