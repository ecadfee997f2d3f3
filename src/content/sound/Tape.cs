namespace Brakka.Content;

/// <summary>
/// A length of sound to lay voices on. On a loop, what runs over the end comes round to the start, so there is no seam.
/// </summary>
internal sealed class Tape(float seconds, bool loops = false)
{
    private const float Rate = AudioClip.SampleRate;

    // Every voice is faded in and out this quickly, which is what keeps it from clicking.
    private const float Edge = 0.003f;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private readonly Random noise = new(1);

    /// <summary>A wave whose pitch glides from one frequency to another.</summary>
    /// <param name="decay">The seconds in which it falls to about a third.</param>
    public Tape Tone(Wave wave, float at, float length, float hertz, float gain, float decay, float? glideTo = null)
    {
        int count = (int)(length * Rate);
        float glide = MathF.Pow((glideTo ?? hertz) / hertz, 1f / count);
        double phase = 0;
        return Lay(at, count, gain, decay, () =>
        {
            hertz *= glide;
            phase = (phase + hertz / Rate) % 1;
            return wave.At(phase);
        });
    }

    /// <summary>Noise in a band that slides from one frequency to another: low is a rumble, high a hiss.</summary>
    public Tape Noise(float at, float length, float hertz, float gain, float decay, float? glideTo = null)
    {
        int count = (int)(length * Rate);
        float glide = MathF.Pow((glideTo ?? hertz) / hertz, 1f / count);
        float once = 0, twice = 0, floor = 0;
        return Lay(at, count, gain, decay, () =>
        {
            hertz *= glide;
            float share = 1 - MathF.Exp(-MathF.Tau * hertz / Rate);
            once += share * (noise.NextSingle() * 2 - 1 - once);
            twice += share * (once - twice);
            floor += share / 3 * (twice - floor);

            // A narrow band holds less of the noise; this evens the loudness out.
            return (twice - floor) * 2 / MathF.Sqrt(share);
        });
    }

    public Tape Echo(float delay, float gain)
    {
        float[] dry = [.. samples];
        for (int i = 0; i < dry.Length; i++)
            Mix(i + (int)(delay * Rate), dry[i] * gain);
        return this;
    }

    /// <summary>The finished samples, with their loudest at <paramref name="peak"/>.</summary>
    /// <param name="drive">Above 1 it squeezes the peaks, which makes the sound denser.</param>
    public float[] Master(float peak, float drive = 1)
    {
        float loudest = samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
        {
            float tail = loops ? 1 : Math.Min((samples.Length - 1 - i) / (0.02f * Rate), 1);
            samples[i] = MathF.Tanh(drive * samples[i] / loudest) / MathF.Tanh(drive) * peak * tail;
        }
        return samples;
    }

    private Tape Lay(float at, int count, float gain, float decay, Func<float> next)
    {
        float fall = MathF.Exp(-1 / (decay * Rate));
        for (int i = 0; i < count; i++, gain *= fall)
        {
            float fade = Math.Min(Math.Min(i, (count - i) / 4f) / (Edge * Rate), 1);
            Mix((int)(at * Rate) + i, next() * gain * fade);
        }
        return this;
    }

    private void Mix(int index, float value)
    {
        if (loops || index < samples.Length)
            samples[index % samples.Length] += value;
    }
}
