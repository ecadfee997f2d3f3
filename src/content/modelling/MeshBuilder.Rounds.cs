namespace Brakka.Content;

// Shapes that are round about an axis.
public sealed partial class MeshBuilder
{
    /// <summary>A profile of (radius, height) points, from the bottom up, turned about y.</summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Paint paint, int sides = 8)
    {
        var circle = Outline.Circle(1, sides);
        return Loft(
            paint, Array.ConvertAll(profile.ToArray(), point => Ring(foot + new Vector3(0, point.Y, 0), circle, point.X)));
    }

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, Paint paint, int sides = 8, float taper = 1) =>
        Lathe(foot, [new(radius, 0), new(radius * taper, height)], paint, sides);

    public MeshBuilder Cone(Vector3 foot, float radius, float height, Paint paint, int sides = 8) =>
        Cylinder(foot, radius, height, paint, sides, taper: 0);

    /// <param name="bands">How many bands of faces lie between the poles.</param>
    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Paint paint, int sides = 8, int bands = 5)
    {
        using (At(center, scale: radii))
            return Lathe(default, Arc(-90, bands), paint, sides);
    }

    public MeshBuilder Ball(Vector3 center, float radius, Paint paint, int sides = 8, int bands = 5) =>
        Ellipsoid(center, new Vector3(radius), paint, sides, bands);

    /// <summary>The upper half of an <see cref="Ellipsoid"/>.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, Paint paint, int sides = 8, int bands = 3)
    {
        using (At(foot, scale: radii))
            return Lathe(default, Arc(0, bands), paint, sides);
    }

    /// <summary>A straight rod between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 4) =>
        Tube([from, to], radius, radius, paint, sides);

    /// <summary>A tube along <paramref name="path"/> that tapers evenly from point to point: a limb, a horn, a tail.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float startRadius, float endRadius, Paint paint, int sides = 6)
    {
        var radii = new float[path.Length];
        for (int i = 0; i < radii.Length; i++)
            radii[i] = float.Lerp(startRadius, endRadius, i / (radii.Length - 1f));
        return Tube(path, radii, paint, sides);
    }

    /// <summary>A tube with a radius for each point of <paramref name="path"/>.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, Paint paint, int sides = 6) =>
        Loft(paint, RingsAlong(path, radii, sides));

    private static Vector3[][] RingsAlong(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, int sides)
    {
        var circle = Outline.Circle(1, sides);
        var rings = new Vector3[path.Length][];
        var across = MathF.Abs(Vector3.Normalize(path[1] - path[0]).X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        for (int i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);

            // Each ring starts from the one before, or the tube would twist where it bends.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            Vector3 center = path[i], x = across * radii[i], z = Vector3.Cross(across, along) * radii[i];
            rings[i] = Array.ConvertAll(circle, corner => center + x * corner.X + z * corner.Y);
        }
        return rings;
    }

    private static Vector2[] Arc(float fromDegrees, int bands)
    {
        var profile = new Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            // These are exact at the poles, where a whole ring must fall on one point.
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, 90, (float)i / bands) / 180);
            profile[i] = new Vector2(MathF.Abs(cos), sin);
        }
        return profile;
    }
}
