namespace Brakka.Content;

// The features that make a face. Each brings its own joint, and leaves the builder on the joint it was set on.
internal sealed partial class Figure
{
    private const int EyeSides = 10;

    // Brighter than white, so that eyes and teeth still shine on the shaded side.
    public static Color Gleam { get; } = new(1.3f, 1.27f, 1.2f);

    public static Color Ink { get; } = Color.Hex(0x1B1030);

    public static Paint Ivory { get; } = new(Color.Hex(0xF2DDB0), Gleam);

    /// <summary>An eyeball with iris, pupil and glint, under a lid that blinks.</summary>
    /// <param name="slant">How far the lid drops towards the nose: mean when positive, wistful when negative.</param>
    /// <param name="open">How high the lid's edge stands, in degrees above the pupil.</param>
    public void Eye(
        Joint head, Vector3 center, float radius, Color iris, Color lid, float slant = 14, float open = 38, Color? white = null)
    {
        Mesh.Bone = head.Index;
        var ball = new Blob(default, new Vector3(radius));
        using (Mesh.At(center, new Vector3(80, 0, 0)))
        {
            Mesh.Mass(ball, white ?? Gleam, EyeSides, 2, -25, 54)
                .Mass(ball, new Paint(iris.Darker(0.25f), iris), EyeSides, 1, 54, 67)
                .Mass(ball, Ink, EyeSides, 1, 67, 90);

            // Both glints face the same light, so this one is not mirrored.
            Mesh.Mass(
                new Blob(ball.At(side < 0 ? -125 : 125, 70), new Vector3(0.17f, 0.06f, 0.17f) * radius), Gleam, 6, 1, 0, 90);
        }

        var hinge = Vector3.Transform(Vector3.UnitX, Rotations.FromEuler(0, 0, slant));
        Joint("Lid", head, center, (in s) => Pose.Rest with
        {
            Turn = Quaternion.CreateFromAxisAngle(
                hinge, ((open + 45) * MathF.Min(s.Blink, 1) + 8 * s.Frown) * Maths.RadiansPerDegree),
        });
        var shell = new Blob(default, new Vector3(radius * 1.12f));
        using (Mesh.At(center, new Vector3(0, 0, slant)))
        using (Mesh.At(default, new Vector3(-open - 10, 0, 0)))
            Mesh.Mass(shell, Color.Lerp(lid, Ink, 0.75f), 8, 1, -2, 9).Mass(shell, lid, 8, 2, 9, 90);
        Mesh.Bone = head.Index;
    }

    /// <summary>A thick brow from its inner end to its outer, which dips when the monster frowns.</summary>
    public void Brow(Joint head, Vector3 inner, Vector3 outer, float radius, Paint paint)
    {
        Joint("Brow", head, Vector3.Lerp(inner, outer, 0.6f), (in s) =>
            Moves.Turn(0, 0, 13 * s.Frown).Shifted(0, -0.9f * s.Frown, 0));
        Mesh.Limb(paint, 5, Along(-0.12f, 0, 0), Along(0.05f, 0, 1), Along(0.65f, 0.45f, 0.95f), Along(1.15f, 0, 0));
        Mesh.Bone = head.Index;

        Vector4 Along(float share, float arch, float girth) =>
            new(Vector3.Lerp(inner, outer, share) + new Vector3(0, arch, arch) * radius, radius * girth);
    }

    /// <summary>
    /// A lower jaw: the bowl under the waist of <paramref name="bowl"/>, with a lip, a tongue and a throat. The builder
    /// stays on the jaw, for its teeth.
    /// </summary>
    /// <param name="smile">How far the corners of the mouth curl up.</param>
    public Joint Jaw(Joint head, Blob bowl, Paint paint, float gape, float smile = 3, Color? inside = null, int sides = 12)
    {
        var dark = inside ?? Color.Hex(0x5A0F2E);
        var (center, radii) = (bowl.Center, bowl.Radii);
        Mesh.Bone = head.Index;
        var throat = new Blob(center + new Vector3(0, 1, -0.15f * radii.Z), radii * new Vector3(0.78f, 0.75f, 0.7f));
        Mesh.Mass(throat, dark.Darker(0.3f), 8, 3);

        var jaw = Joint("Jaw", head, center - new Vector3(0, 0, 0.7f * radii.Z), (in s) => Moves.Turn(gape * s.Jaw), lag: 1);
        Mesh.Sleeve(paint, Level(-90, 1), Level(-52, 1), Level(-22, 1), Level(0, 1), Level(0, 0.9f, 1.2f))
            .Sleeve(new Paint(dark, dark.Darker(0.3f)), Level(0, 0.9f, 1.2f), Level(0, 0, -2));
        var tongue = new Blob(center + new Vector3(0, -1, 0.25f * radii.Z), new Vector3(0.45f * radii.X, 2.6f, 0.48f * radii.Z));
        Mesh.Mass(tongue, inside?.Lighter(0.5f) ?? Color.Hex(0xFF6B8A), 6, 2, 0, 90);
        return jaw;

        Vector3[] Level(float pitch, float share, float rise = 0) => [.. Enumerable.Range(0, sides).Select(i =>
        {
            var offset = (bowl.At(360f * i / sides, pitch) - center) * share;
            return center + offset + new Vector3(0, rise + smile * MathF.Pow(offset.X / radii.X, 2), 0);
        })];
    }

    /// <summary>Lower teeth, standing inside the lip at the given yaws on either side.</summary>
    public void Teeth(Blob gums, float length, float radius, params float[] yaws)
    {
        foreach (float yaw in yaws.Concat(yaws.Select(yaw => -yaw)).Distinct())
        {
            var root = gums.At(yaw, 0, -1.2f * radius);
            Mesh.Spike(root, root + new Vector3(0, length, 0), radius, Gleam);
        }
    }

    /// <summary>Upper teeth, hanging from the skin at that pitch and at the given yaws on either side.</summary>
    public void Fangs(Blob skull, float pitch, float length, float radius, params float[] yaws) => BothSides(() =>
    {
        foreach (float yaw in yaws)
            Mesh.Spike(
                skull.At(yaw, pitch, -0.5f * radius), skull.At(yaw, pitch, 0.3f) - new Vector3(0, length, 0), radius, Gleam);
    });
}
