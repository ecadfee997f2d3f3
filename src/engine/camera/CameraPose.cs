namespace Brakka.Engine;

/// <summary>A view told by what it looks at, so that a blend swings round its subject instead of losing it on the way.</summary>
internal readonly record struct CameraPose(Vector3 Focus, float Distance, Quaternion Rotation, float FieldOfView)
{
    public Vector3 Position => Focus - Vector3.Transform(Vector3.UnitZ * Distance, Rotation);

    public static CameraPose Blend(CameraPose from, CameraPose to, float t) => new(
        Vector3.Lerp(from.Focus, to.Focus, t),
        float.Lerp(from.Distance, to.Distance, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
