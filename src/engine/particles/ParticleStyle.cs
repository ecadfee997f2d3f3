namespace Brakka.Engine;

/// <summary>
/// How the particles of one kind are born, move and look; shared by all systems that show them. Lengths are in the
/// units of the system's node, which is laid out like the field: x and y level, -z up.
/// </summary>
public sealed record ParticleStyle
{
    private const float Bounciness = 0.35f;
    private const float GroundGrip = 0.6f;

    public required ParticleLook Look { get; init; }

    /// <summary>In its own space a particle follows the node; in the world's it is left behind.</summary>
    public Space Space { get; init; } = Space.World;

    /// <summary>So many at once, so many seconds into each run of the system.</summary>
    public (float Time, int Count)[] Bursts { get; init; } = [];

    /// <summary>Particles a second, throughout the run.</summary>
    public float Rate { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The distance from the node's upright axis at birth.</summary>
    public Spread Radius { get; init; }

    public Spread Height { get; init; }

    /// <summary>The speed away from the axis at birth; negative is towards it.</summary>
    public Spread Outward { get; init; }

    public Spread Upward { get; init; }

    /// <summary>The speed along the node's y axis at birth, which on a hero is the way it faces.</summary>
    public Spread Forward { get; init; }

    /// <summary>Negative makes them rise. What falls bounces on the ground.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they lose their speed: by a factor of e in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second, either way round. A particle that spins also starts at any angle.</summary>
    public Spread Spin { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>
    /// Whether the colours that its system is given replace <see cref="Colors"/>, as for the bits of whatever broke.
    /// </summary>
    public bool TakesColors { get; init; }

    /// <summary>Multiplies the colour: evenly spaced steps from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    public float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.At(particle.Age / particle.Lifetime) ?? 1);

    public Color ColorOf(in Particle particle)
    {
        int last = ColorOverLife.Length - 1;
        float along = Maths.Clamp01(particle.Age / particle.Lifetime) * last;
        int step = (int)along;
        return particle.Color * Color.Lerp(ColorOverLife[step], ColorOverLife[Math.Min(step + 1, last)], along - step);
    }

    /// <param name="turn">Which way from the axis it starts, as a share of the full circle.</param>
    /// <param name="colors">Where it takes one of its colours from.</param>
    internal Particle Bear(float turn, in Matrix4x4 origin, Random random, Color[] colors)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var away = new Vector2(cos, sin);
        var position = new Vector3(away * Radius.Draw(random), -Height.Draw(random));
        var velocity = new Vector3(away * Outward.Draw(random) + Vector2.UnitY * Forward.Draw(random), -Upward.Draw(random));
        float scale = origin.X.Length();
        float spin = Spin.Draw(random) * Maths.RadiansPerDegree;
        var lean = new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One;
        return new Particle
        {
            Position = Vector3.Transform(position, origin),
            Velocity = Vector3.TransformNormal(velocity, origin),
            Lifetime = Lifetime.Draw(random),
            Size = Size.Draw(random) * scale,
            Color = colors[random.Next(colors.Length)],
            Angle = spin == 0 ? 0 : random.NextSingle() * MathF.Tau,
            Spin = random.Next(2) == 0 ? spin : -spin,
            Axis = Vector3.Normalize(new Vector3(lean, 0.4f)),
            Scale = scale,
        };
    }

    internal void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity.Z += Gravity * particle.Scale * seconds;
        particle.Velocity *= MathF.Exp(-Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;

        float floor = -SizeOf(particle) / 3;
        if (Gravity > 0 && particle.Position.Z > floor && particle.Velocity.Z > 0)
        {
            particle.Position.Z = floor;
            particle.Velocity *= new Vector3(GroundGrip, GroundGrip, -Bounciness);
            particle.Spin *= GroundGrip;
        }
    }
}
