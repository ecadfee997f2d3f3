namespace Brakka.Engine;

/// <summary>Keeps the virtual camera beside it at an offset from a target, trailing it a little.</summary>
public sealed class CameraFollow : Component
{
    private const float Eagerness = 9;

    private Vector3? anchor;

    public required Node Target { get; init; }

    /// <summary>In world axes: the view does not turn with its target.</summary>
    public Vector3 Offset { get; set; }

    internal void Step()
    {
        if (!Target.IsAlive())
            return;

        anchor = Vector3.Lerp(Target.Position, anchor ?? Target.Position, MathF.Exp(-Eagerness * Clock.Delta));
        Node.Position = anchor.Value + Offset;
    }
}
