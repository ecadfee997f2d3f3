namespace Brakka.Content;

// Every shape ends up here, as points and the convex faces between them.
public sealed partial class MeshBuilder
{
    private const float NoArea = 1e-10f;

    /// <summary>One convex face, its corners clockwise as seen from its front.</summary>
    public MeshBuilder Face(Paint paint, params Vector3[] corners) =>
        AddShape(corners, [], [[.. Enumerable.Range(0, corners.Length)]], paint);

    /// <summary>An upright rectangle that faces +z: a window, a sign, an eye.</summary>
    public MeshBuilder Quad(Vector3 center, float width, float height, Paint paint)
    {
        Vector3 x = new(width / 2, 0, 0), y = new(0, height / 2, 0);
        return Face(paint, center - x - y, center + x - y, center + x + y, center - x + y);
    }

    /// <summary>A level rectangle that faces up.</summary>
    public MeshBuilder Tile(Vector3 center, float width, float depth, Color color) =>
        Patch(center, Outline.Rectangle(width, depth), color);

    /// <summary>A level outline (x, z) that faces up.</summary>
    public MeshBuilder Patch(Vector3 origin, ReadOnlySpan<Vector2> outline, Color color)
    {
        var corners = Outline.Clockwise(outline);
        return AddShape(Ring(origin, corners), [], Outline.Triangulate(corners), color);
    }

    /// <summary>
    /// A skin over convex rings of equally many points, closed at both ends. Each ring runs clockwise as seen from the
    /// next one, as <see cref="Ring"/> gives them from the bottom up. A ring may shrink to a line or a point.
    /// </summary>
    public MeshBuilder Loft(Paint paint, params Vector3[][] rings) =>
        Loft(paint, rings, [[.. Enumerable.Range(0, rings[0].Length)]]);

    /// <summary>An outline (x, z) laid level around <paramref name="center"/>.</summary>
    public static Vector3[] Ring(Vector3 center, Vector2[] outline, float scale = 1) =>
        Array.ConvertAll(outline, corner => center + new Vector3(corner.X, 0, corner.Y) * scale);

    private MeshBuilder Loft(Paint paint, Vector3[][] rings, List<int[]> cap)
    {
        int count = rings[0].Length, last = (rings.Length - 1) * count;
        var bottom = cap.Select(face => Enumerable.Reverse(face).ToArray());
        var top = cap.Select(face => Array.ConvertAll(face, i => last + i));
        return AddShape([.. rings.SelectMany(ring => ring)], Walls(rings), [.. bottom, .. top], paint);
    }

    private static List<int[]> Walls(Vector3[][] rings)
    {
        int count = rings[0].Length, last = (rings.Length - 1) * count;
        var sides = new List<int[]>();
        for (int ring = 0; ring < last; ring += count)
        {
            for (int i = 0; i < count; i++)
            {
                int here = ring + i, next = ring + (i + 1) % count;
                sides.Add([here, next, next + count, here + count]);
            }
        }
        return sides;
    }

    private MeshBuilder AddShape(Vector3[] points, List<int[]> sides, List<int[]> ends, Paint paint)
    {
        float low = points.Min(point => point.Y), height = points.Max(point => point.Y) - low;
        var tints = Array.ConvertAll(points, point => paint.At(height > 0 ? (point.Y - low) / height : 1));
        return AddShape(points, tints, sides, ends);
    }

    private MeshBuilder AddShape(Vector3[] points, Color[] tints, List<int[]> sides, List<int[]> ends)
    {
        var placed = Array.ConvertAll(points, point => Vector3.Transform(point, placement));
        if (IsMirrored)
        {
            foreach (int[] face in sides.Concat(ends))
                Array.Reverse(face);
        }

        if (Smooth)
            AddRounded(placed, tints, sides);
        foreach (int[] face in Smooth ? ends : sides.Concat(ends))
            AddFlat(placed, tints, face);
        return this;
    }

    private void AddFlat(Vector3[] points, Color[] tints, int[] face)
    {
        var normal = AreaNormal(points, face);
        if (normal.LengthSquared() < NoArea * NoArea || (OmitUndersides && Vector3.Normalize(normal).Y < -0.99f))
            return;

        AddFan([.. face.DistinctBy(i => points[i]).Select(i => AddVertex(points[i], normal, tints[i]))]);
    }

    // Vertices are shared by position, so that the tip of a cone or the pole of a ball has one normal.
    private void AddRounded(Vector3[] points, Color[] tints, List<int[]> faces)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        var solid = faces.Select(face => face.DistinctBy(i => points[i]).ToArray()).Where(face => face.Length >= 3).ToList();
        foreach (int[] face in solid)
        {
            foreach (int i in face)
                sums[points[i]] = sums.GetValueOrDefault(points[i]) + AreaNormal(points, face);
        }

        var shared = new Dictionary<Vector3, int>();
        foreach (int[] face in solid)
            AddFan(Array.ConvertAll(face, VertexOf));

        int VertexOf(int i) =>
            shared.TryGetValue(points[i], out int known)
                ? known
                : shared[points[i]] = AddVertex(points[i], sums[points[i]], tints[i]);
    }

    private void AddFan(int[] vertices)
    {
        for (int i = 2; i < vertices.Length; i++)
            indices.AddRange(vertices[0], vertices[i - 1], vertices[i]);
    }

    private static Vector3 AreaNormal(Vector3[] points, int[] face)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < face.Length; i++)
            sum += Vector3.Cross(points[face[i - 1]] - points[face[0]], points[face[i]] - points[face[0]]);
        return sum;
    }
}
