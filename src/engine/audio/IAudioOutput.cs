namespace Brakka.Engine;

/// <summary>The loudspeaker. A sound follows its source's <see cref="AudioSource.Volume"/> while it plays.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip, bool loop);

    /// <summary>Ends every sound of that source.</summary>
    void Stop(AudioSource source);

    void SetPaused(bool paused);
}

/// <summary>The output of a machine without sound.</summary>
public sealed class Silence : IAudioOutput
{
    public void Play(AudioSource source, AudioClip clip, bool loop) { }

    public void Stop(AudioSource source) { }

    public void SetPaused(bool paused) { }
}
