namespace Brakka.Engine;

/// <summary>One live particle, in the space that its style asks for.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;

    /// <summary>In radians, about <see cref="Axis"/> for a chunk and in its own plane for a picture.</summary>
    public float Angle;

    public float Spin;
    public Vector3 Axis;

    /// <summary>The length of one of the style's units, fixed at birth.</summary>
    public float Scale;
}
