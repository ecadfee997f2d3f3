namespace Brakka.Engine;

/// <summary>
/// How far a node is from where it rests: shifted in its parent's space, turned and scaled about its own
/// origin.
/// </summary>
public record struct Pose(Vector3 Shift, Quaternion Turn, Vector3 Scale)
{
    public static Pose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new(Vector3.Lerp(from.Shift, to.Shift, t), Quaternion.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Scale, to.Scale, t));
}
