namespace Brakka.Content;

// Shapes for living things. Their paint fades along their length, whichever way they point.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Like a <see cref="Loft(Paint, Vector3[][])"/>, but open at both ends and painted from the first ring to the
    /// last.
    /// </summary>
    public MeshBuilder Sleeve(Paint paint, params Vector3[][] rings) => AddShape(
        [.. rings.SelectMany(ring => ring)],
        [.. rings.SelectMany((ring, i) => Enumerable.Repeat(paint.At(i / (rings.Length - 1f)), ring.Length))],
        Walls(rings),
        []);

    /// <summary>A blob, or the belt of it between two pitches.</summary>
    public MeshBuilder Mass(Blob blob, Paint paint, int sides = 8, int bands = 5, float from = -90, float to = 90) => Sleeve(
        paint,
        Many(bands + 1, band => Many(sides, side => blob.At(360f * side / sides, float.Lerp(from, to, (float)band / bands)))));

    /// <summary>An oval plate that hugs a blob, painted from its rim inwards. Its half sizes are in degrees.</summary>
    public MeshBuilder Spot(Blob blob, float yaw, float pitch, Vector2 size, Paint paint, float lift, int sides = 6)
    {
        Vector3 middle = Blob.Direction(yaw, pitch), across = Blob.Direction(yaw + 90, 0), down = Vector3.Cross(across, middle);

        // A wide plate needs a ring halfway, or the blob would bulge through it.
        return MathF.Max(size.X, size.Y) > 22
            ? Sleeve(paint, Oval(1.04f, -2 * lift), Oval(1, lift), Oval(0.55f, 1.5f * lift), Oval(0, 1.5f * lift))
            : Sleeve(paint, Oval(1.04f, -2 * lift), Oval(1, lift), Oval(0, 1.5f * lift));

        Vector3[] Oval(float share, float height) => Array.ConvertAll(Outline.Circle(share, sides), corner =>
        {
            var angles = corner * size * Maths.RadiansPerDegree;
            var aside = (across * angles.X + down * angles.Y).Normalized();
            return blob.Towards(middle * MathF.Cos(angles.Length()) + aside * MathF.Sin(angles.Length()), height);
        });
    }

    /// <summary>An open tube through knots of (x, y, z, radius).</summary>
    public MeshBuilder Limb(Paint paint, int sides, params Vector4[] knots) => Sleeve(
        paint, RingsAlong(Array.ConvertAll(knots, knot => knot.AsVector3()), Array.ConvertAll(knots, knot => knot.W), sides));

    /// <summary>A horn that leaves its root towards <paramref name="bend"/> and curves round to its tip.</summary>
    public MeshBuilder Horn(Vector3 root, Vector3 bend, Vector3 tip, float radius, Paint paint, int sides = 6, int bands = 4) =>
        Limb(paint, sides, Many(bands + 1, band =>
        {
            float t = (float)band / bands;
            return new Vector4(Vector3.Lerp(Vector3.Lerp(root, bend, t), Vector3.Lerp(bend, tip, t), t), radius * (1 - t * t));
        }));

    /// <summary>A straight point: a tooth, a claw, a thorn.</summary>
    public MeshBuilder Spike(Vector3 root, Vector3 tip, float radius, Paint paint, int sides = 4) =>
        Limb(paint, sides, new Vector4(root, radius), new Vector4(tip, 0));

    /// <summary>A plump thorn that stands on a blob.</summary>
    public MeshBuilder Thorn(Blob blob, float yaw, float pitch, float length, float radius, Paint paint, int sides = 5) =>
        Limb(
            paint,
            sides,
            new(blob.At(yaw, pitch, -radius / 2), radius),
            new(blob.At(yaw, pitch, length / 2 - radius / 8), 0.75f * radius),
            new(blob.At(yaw, pitch, length), 0));

    private static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
