namespace Brakka.Content;

/// <summary>Enlarges a part of a world canvas as the camera pulls away, so that it never reads smaller than the HUD.</summary>
internal sealed class KeepReadable : Component, ILateUpdatable
{
    public float Size { get; init; } = 1;

    public void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var canvas = Node.Parent!;
        float depth = camera.WorldToViewport(canvas.Position).Z;
        float hudUnit = 2 * depth * MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree) / Canvas.Height;
        Node.LocalScale = new Vector3(Size * Math.Max(1, hudUnit / canvas.LocalScale.X));
    }
}
