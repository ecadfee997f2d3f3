namespace Brakka.Engine;

/// <summary>Plays one clip at length, and any number of one-shot sounds over it, at one volume.</summary>
public sealed class AudioSource : Component
{
    private double endsAt = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1. It also applies to whatever is sounding already.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool IsPlaying => Clock.Real < endsAt;

    private static IAudioOutput Output => World.Current.Platform.Audio;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        endsAt = Loop ? double.PositiveInfinity : Clock.Real + Clip.Length;
        Output.Play(this, Clip, Loop);
    }

    public void PlayOneShot(AudioClip clip) => Output.Play(this, clip, loop: false);

    public void Stop()
    {
        endsAt = double.NegativeInfinity;
        Output.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
