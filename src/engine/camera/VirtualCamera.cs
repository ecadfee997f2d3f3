namespace Brakka.Engine;

/// <summary>A view that the real camera can take. The one with the highest priority is live.</summary>
public sealed class VirtualCamera : Component
{
    // The shake at a gain of 1, as a share of the view, so that it looks the same from any distance.
    private const float NoiseReach = 0.014f;

    private CameraFollow? follow;

    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 40;

    /// <summary>How hard the view shakes; 0 is still.</summary>
    public float NoiseGain { get; set; }

    internal void Follow() => follow?.Step();

    internal CameraPose Pose()
    {
        var wobble = new Vector3(Wave(71) + Wave(43), Wave(59) + Wave(37), 0) / 2;
        var rotation = Node.Rotation * Rotations.FromEuler(wobble * NoiseGain * NoiseReach * FieldOfView);
        float distance = follow is null ? 0 : -Vector3.Dot(follow.Offset, Node.Forward);
        var focus = Node.Position + Vector3.Transform(Vector3.UnitZ * distance, rotation);
        return new CameraPose(focus, distance, rotation, FieldOfView);

        static float Wave(double pace) => (float)Math.Sin(Clock.Now * pace);
    }

    protected override void OnCreate() => follow = Node.Get<CameraFollow>();

    protected override void OnEnable() => World.Current.Views.Add(this);

    protected override void OnDisable() => World.Current.Views.Remove(this);
}
