using System.Numerics;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>What a camera sees this frame.</summary>
internal readonly struct Frustum
{
    // Depth is precise in proportion to the near plane's distance, and nothing stands this close under a high camera.
    private const float NearPerHeight = 0.15f;

    private readonly Vector4 left, right, bottom, top, far;

    public Frustum(Camera camera)
    {
        (Eye, Rotation) = (camera.Node.Position, camera.Node.Rotation);
        float near = MathF.Max(MathF.Max(camera.Near, 0.01f), -Eye.Z * NearPerHeight);
        float lens = Math.Clamp(camera.FieldOfView, 1, 179) * Maths.RadiansPerDegree;
        View = camera.View;
        Projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(lens, camera.Aspect, near, MathF.Max(camera.Far, 2 * near));

        var clip = Matrix4x4.Transpose(View * Projection);
        (left, right, bottom, top, far) = (clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.W - clip.Z);
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public Matrix4x4 View { get; }

    public Matrix4x4 Projection { get; }

    /// <summary>May say yes to a box just outside a corner, never no to one that shows.</summary>
    public bool Sees(Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var half = new Vector4(box.Size / 2, 0);
        return Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top) && Reaches(far);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }

    /// <summary>Slides the ground plane towards the eye until it lies at that height, leaving its picture unchanged.</summary>
    public Matrix4x4 LiftGround(float height) => Matrix4x4.CreateScale(1 - height / MathF.Max(-Eye.Z, 2 * height), Eye);
}
