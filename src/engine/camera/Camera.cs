namespace Brakka.Engine;

/// <summary>A perspective view along its node's forward axis. Screen points are pixels from the lower left.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the scene is seen through: the first one running.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in World.Current.Graphics.Cameras)
                return camera;

            // All of a tree is created before any of it runs, and what is created beside a camera asks for it already.
            return Scenes.Find<Camera>() is { Enabled: true, Node.ActiveInScene: true } waking ? waking : null;
        }
    }

    /// <summary>From the bottom of the view to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 600;

    /// <summary>Half the height of the view, for whoever lays things out without perspective.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    public float Aspect => Screen.Width / Screen.Height;

    /// <summary>From the world to the camera's space, where z is the distance ahead.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    private Vector2 HalfViewAtUnitDepth => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.RadiansPerDegree / 2);

    /// <summary>Where a point shows, 0 to 1 across the view; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        float depth = MathF.Abs(seen.Z) < 1e-6f ? 1e-6f : seen.Z;
        return new Vector3((seen.XY() / (HalfViewAtUnitDepth * depth) + Vector2.One) / 2, seen.Z);
    }

    /// <summary>Where a point shows, in pixels; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var across = (point / Screen.Size * 2 - Vector2.One) * HalfViewAtUnitDepth;
        return Node.Position + Vector3.Transform(new Vector3(across, 1) * depth, Node.Rotation);
    }

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Node.Position, (ScreenToWorld(screenPoint, 1) - Node.Position).Normalized());

    protected override void OnEnable() => World.Current.Graphics.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Cameras.Remove(this);
}
