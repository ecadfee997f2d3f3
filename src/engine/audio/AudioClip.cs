namespace Brakka.Engine;

/// <summary>A named sound. Its samples are made when first asked for, on whichever thread asks.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    public float Length => seconds;

    /// <summary>Mono, between -1 and 1.</summary>
    public float[] Samples => samples.Value;
}
