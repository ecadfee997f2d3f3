namespace Brakka.Content;

// Shapes with straight edges. A "center" is a shape's middle; a "foot" is the middle of its underside.
public sealed partial class MeshBuilder
{
    /// <param name="taper">The size of the top, as a share of the bottom's.</param>
    /// <param name="bevel">How much is cut off every edge.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, Paint paint, float taper = 1, float bevel = 0)
    {
        bevel = MathF.Min(bevel, 0.3f * MathF.Min(size.Y, MathF.Min(size.X, size.Z)));
        return bevel <= 0
            ? Loft(paint, Level(0, 0), Level(size.Y, 0))
            : Loft(paint, Level(0, bevel), Level(bevel, 0), Level(size.Y - bevel, 0), Level(size.Y, bevel));

        Vector3[] Level(float height, float inset) => Ring(
            center + new Vector3(0, height - size.Y / 2, 0),
            Outline.Rectangle(size.X - 2 * inset, size.Z - 2 * inset, bevel - inset / 2),
            float.Lerp(1, taper, height / size.Y));
    }

    /// <summary>A <see cref="Box"/> that stands on <paramref name="foot"/>.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Paint paint, float taper = 1, float bevel = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, paint, taper, bevel);

    /// <summary>
    /// A block whose top has a size (x, z) of its own and may be pushed aside: a car's cabin, a wedge, a snout.
    /// </summary>
    public MeshBuilder Wedge(Vector3 foot, Vector3 size, Vector2 top, Paint paint, Vector2 shift = default) => Loft(
        paint,
        Ring(foot, Outline.Rectangle(size.X, size.Z)),
        Ring(foot + new Vector3(shift.X, size.Y, shift.Y), Outline.Rectangle(top.X, top.Y)));

    /// <summary>
    /// A roof with its ridge along x. A <paramref name="ridge"/> of 1 gives gables, less gives hips, 0 a pyramid.
    /// </summary>
    public MeshBuilder Roof(Vector3 foot, Vector3 size, Paint paint, float ridge = 1) =>
        Wedge(foot, size, new Vector2(size.X * ridge, 0), paint);

    /// <summary>An outline (x, z), which may be concave, raised from <paramref name="foot"/>.</summary>
    public MeshBuilder Prism(Vector3 foot, ReadOnlySpan<Vector2> outline, float height, Paint paint, float taper = 1)
    {
        var corners = Outline.Clockwise(outline);
        return Loft(
            paint, [Ring(foot, corners), Ring(foot + new Vector3(0, height, 0), corners, taper)], Outline.Triangulate(corners));
    }

    /// <summary>An upright outline (x, y), which may be concave, given a thickness along z: a fin, a claw, an arch.</summary>
    public MeshBuilder Extrude(Vector3 center, ReadOnlySpan<Vector2> outline, float thickness, Paint paint)
    {
        var corners = Outline.Clockwise(outline);
        return Loft(paint, [Side(thickness / 2), Side(-thickness / 2)], Outline.Triangulate(corners));

        Vector3[] Side(float z) => Array.ConvertAll(corners, corner => center + new Vector3(corner, z));
    }
}
