using System.Runtime.InteropServices;

namespace Brakka.Engine;

/// <summary>
/// Plays particles of one style where its node is, in scaled time, from the start each time it is enabled. They are
/// looks and nothing else: only a renderer asks for them, so a run without a window never pays for any.
/// </summary>
public sealed class ParticleSystem : Component
{
    private const float LongestStep = 1f / 30;
    private const float LongestCatchUp = 5;

    // Successive multiples of this fall evenly round a circle, so that even a small burst leaves no side bare.
    private const float GoldenTurn = 0.618034f;

    // Not the game's random source: what is drawn must never change a match.
    private static readonly Random Chance = new();

    private readonly List<Particle> particles = [];
    private double simulatedUntil;
    private float runTime;
    private float owed;
    private float turn;
    private bool emitting = true;

    // The last switch that no simulation has caught up with yet, and what went on before it.
    private double switchedAt;
    private bool emittedBefore;

    public required ParticleStyle Style { get; init; }

    /// <summary>The seconds of one run, at a simulation speed of 1. Particles that are alive at its end live on.</summary>
    public float Duration { get; init; } = 1;

    public float SimulationSpeed { get; init; } = 1;

    public bool Looping { get; init; }

    /// <summary>
    /// For a style that takes colours, in place of its own: one pooled effect can so show the colours of whatever it
    /// is handed out for. None, or an empty list, leaves the style's.
    /// </summary>
    public Color[]? Colors { get; set; }

    /// <summary>
    /// Off, it gives birth to none and lets those alive play out, as a wake does behind whatever stopped making it.
    /// </summary>
    public bool Emitting
    {
        get => emitting;
        set
        {
            if (value == emitting)
                return;

            // Caught up with later, so that a run nobody draws makes none, and the switch still falls where it was made.
            if (switchedAt <= simulatedUntil)
                emittedBefore = emitting;
            (switchedAt, emitting) = (Clock.Now, value);
        }
    }

    /// <summary>Takes the particles' space to the world.</summary>
    public Matrix4x4 ToWorld => Style.Space == Space.Own ? Node.WorldMatrix : Matrix4x4.Identity;

    /// <summary>Brings the particles up to the present and returns them, oldest first.</summary>
    public ReadOnlySpan<Particle> Simulate()
    {
        if (switchedAt > simulatedUntil)
            Advance(switchedAt, emittedBefore);
        Advance(Clock.Now, emitting);
        return CollectionsMarshal.AsSpan(particles);
    }

    protected override void OnEnable()
    {
        (simulatedUntil, runTime, owed) = (Clock.Now, 0, 0);
        World.Current.Graphics.Particles.Add(this);
    }

    protected override void OnDisable()
    {
        particles.Clear();
        World.Current.Graphics.Particles.Remove(this);
    }

    private void Advance(double until, bool emits)
    {
        float behind = MathF.Min((float)(until - simulatedUntil) * SimulationSpeed, LongestCatchUp);
        simulatedUntil = until;
        int steps = (int)MathF.Ceiling(behind / LongestStep);
        for (int i = 0; i < steps; i++)
        {
            if (emits)
                Emit(behind / steps);
            Move(behind / steps);
        }
    }

    private void Emit(float seconds)
    {
        while (seconds > 0 && runTime < Duration)
        {
            float slice = MathF.Min(seconds, Duration - runTime);
            float until = slice < seconds ? Duration : runTime + slice;
            owed += Style.Rate * slice;
            foreach (var (time, count) in Style.Bursts)
            {
                if (time >= runTime && time < until)
                    owed += count;
            }
            seconds -= slice;
            runTime = Looping && until >= Duration ? 0 : until;
        }

        var colors = Style.TakesColors && Colors is { Length: > 0 } given ? given : Style.Colors;
        for (; owed >= 1; owed--)
        {
            turn = (turn + GoldenTurn) % 1;
            var origin = Style.Space == Space.Own ? Matrix4x4.Identity : Node.WorldMatrix;
            particles.Add(Style.Bear(turn + 0.04f * Chance.NextSingle(), origin, Chance, colors));
        }
    }

    private void Move(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        int alive = 0;
        foreach (ref var particle in all)
        {
            Style.Move(ref particle, seconds);
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }
}
