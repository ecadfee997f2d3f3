namespace Brakka.Engine;

/// <summary>What a particle is drawn as. At size 1, a picture is one unit wide and a mesh is as it was built.</summary>
public abstract record ParticleLook
{
    /// <summary>A small lit mesh that tumbles. It is opaque, so it leaves by shrinking.</summary>
    public sealed record Chunk(Mesh Mesh) : ParticleLook;

    /// <summary>A picture that faces the camera.</summary>
    public sealed record Billboard(Sprite Sprite) : Picture(Sprite)
    {
        /// <summary>Draws it along its way, longer by the distance that it covers in this many seconds.</summary>
        public float Streak { get; init; }

        /// <summary>It stands for a ball, as a puff does, and shows in front of whatever such a ball would wrap.</summary>
        public bool IsRound { get; init; }
    }

    /// <summary>A picture that lies level, such as a ring on the ground.</summary>
    public sealed record Flat(Sprite Sprite) : Picture(Sprite);

    public abstract record Picture(Sprite Sprite) : ParticleLook
    {
        /// <summary>From 0, which covers what is behind like paint, to 1, which adds to it like light.</summary>
        public float Glow { get; init; }
    }
}
