namespace Halvane;

/// <summary>Hangs a gradient behind everything that the camera beside it sees.</summary>
public class CameraBGPlane : Component
{
    /// <summary>A material with <see cref="Shading.Gradient"/>.</summary>
    public Material BGPlaneMat = null!;
    public bool bOrtho;

    /// <summary>Above 0, the scale of the plane.</summary>
    public float Scale;

    public void InitBackground()
    {
        if (Node.Get<Camera>() is not { } camera)
        {
            Log.Error("[ERROR] CameraGradientBackground must be attached to the Camera!", Node);
            return;
        }

        var half = bOrtho
            ? new Vector2(1, 1 / camera.Aspect) * camera.OrthographicSize
            : new Vector2(camera.Aspect, 1) * (camera.Far - 1) * MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree);
        var material = BGPlaneMat.Copy();
        material.SetVector("_SecondTextureUV", new Vector4(camera.Aspect * 2.8f, 2, 0, 0));

        new Node("Gradient Plane")
        {
            LocalPosition = new Vector3(0, 0, camera.Far - 2),
            LocalScale = new Vector3(Scale > 0 ? Scale : 1),
            Components = [new MeshRenderer { Mesh = Quad(half), Material = material, CastsShadow = false }],
        }.Spawn(Node);
    }

    protected override void OnCreate() => InitBackground();

    // Each corner is marked by one channel of its colour; the material says what shows there.
    private static Mesh Quad(Vector2 half) => new()
    {
        Positions = [new(-half.X, half.Y, 1), new(half.X, half.Y, 1), new(-half.X, -half.Y, 1), new(half.X, -half.Y, 1)],
        Colors = [new(1, 0, 0, 0), new(0, 1, 0, 0), new(0, 0, 1, 0), new(0, 0, 0, 1)],
        TexCoords = [new(0, 1), new(1, 1), new(0, 0), new(1, 0)],
        Indices = [0, 1, 2, 1, 3, 2],
    };
}
