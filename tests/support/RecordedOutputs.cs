/*
 * Notes output calls instead of performing them. TestWorld installs one instance as audio, haptics
 * and link opener alike, and tests read the lists afterwards.
 */
namespace Brakka.Testing;

/// <summary>The sounds, pulses and links that the game sent out, in order.</summary>
public sealed class RecordedOutputs : IAudioOutput, IHapticMotor, ILinkOpener
{
    public List<(AudioSource Source, AudioClip Clip)> Sounds { get; } = [];

    public List<HapticPulse> Pulses { get; } = [];

    public List<string> Links { get; } = [];

    public bool IsPaused { get; private set; }

    void IAudioOutput.Play(AudioSource source, AudioClip clip, bool loop) => Sounds.Add((source, clip));

    /// <summary>
    /// Stopping leaves the list alone, so Sounds holds what was started, not what is still playing.
    /// </summary>
    void IAudioOutput.Stop(AudioSource source) { }

    void IAudioOutput.SetPaused(bool paused) => IsPaused = paused;

    void IHapticMotor.Play(HapticPulse pulse) => Pulses.Add(pulse);

    void ILinkOpener.Open(string address) => Links.Add(address);
}
