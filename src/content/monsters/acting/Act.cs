using System.Runtime.InteropServices;

namespace Brakka.Content;

/// <summary>A piece of acting that any monster can perform: a stance for every progress from 0 to 1.</summary>
internal sealed record Act(float Seconds, Func<float, Stance> StanceAt)
{
    public bool Loops { get; init; }

    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    /// <summary>A sine whose period is one turn.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Moves smoothly from key to key without overshooting any.</summary>
    public static Act Keyed(float seconds, params (float Progress, Stance Stance)[] keys)
    {
        var curves = new Curve[Channels(ref keys[0].Stance).Length];
        for (int i = 0; i < curves.Length; i++)
            curves[i] = Curve.Smooth(Array.ConvertAll(keys, key => (key.Progress, Channels(ref key.Stance)[i])));

        return new Act(seconds, progress =>
        {
            Stance stance = default;
            var channels = Channels(ref stance);
            for (int i = 0; i < channels.Length; i++)
                channels[i] = curves[i].At(progress);
            return stance;
        });
    }

    /// <summary>This act with something worked into each stance, such as breath or a tremble.</summary>
    public Act With(Func<float, Stance, Stance> touch) =>
        this with { StanceAt = progress => touch(progress, StanceAt(progress)) };

    public Act Looping() => this with { Loops = true };

    private static Span<float> Channels(ref Stance stance) => MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));
}
