using System.Runtime.InteropServices;
using Brakka.Engine;
using Microsoft.Xna.Framework.Audio;

namespace Brakka.Desktop;

/// <summary>
/// The sound card. A clip is synthesised on a worker when it is first played, and sounds as soon as it is ready.
/// </summary>
internal sealed class Speakers : IAudioOutput
{
    // Beyond this many at once, the oldest sound, which has all but died away, makes room.
    private const int MostVoices = 12;

    private readonly Dictionary<AudioClip, Task<byte[]>> rendering = [];
    private readonly Dictionary<AudioClip, SoundEffect> loaded = [];
    private readonly List<Voice> voices = [];

    private Speakers() { }

    /// <summary>The speakers, or silence and one line in the log on a machine that has none.</summary>
    public static IAudioOutput Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (Exception failure) when (failure is NoAudioHardwareException or DllNotFoundException)
        {
            Log.Warning("There is no sound device, so the game runs silent.");
            return new Silence();
        }
    }

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        if (!loaded.ContainsKey(clip) && !rendering.ContainsKey(clip))
            rendering[clip] = Render(clip);
        if (voices.Count >= MostVoices)
            End(Math.Max(voices.FindIndex(voice => !voice.Loops), 0));
        voices.Add(new Voice(source, clip, loop));
    }

    public void Stop(AudioSource source)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
                End(i);
        }
    }

    public void SetPaused(bool paused)
    {
        foreach (var voice in voices)
        {
            if (paused)
                voice.Sound?.Pause();
            else if (voice.Sound?.State == SoundState.Paused)
                voice.Sound.Resume();
        }
    }

    /// <summary>Once a frame: starts what has become ready, follows the volumes and drops what has ended.</summary>
    public void Update()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Sound is null)
                TryStart(voice);
            else if (voice.Sound.State == SoundState.Stopped)
                End(i);
            else if (voice.Sound.Volume != voice.Source.Volume)
                voice.Sound.Volume = voice.Source.Volume;
        }
    }

    private static Task<byte[]> Render(AudioClip clip) => Task.Run(() =>
        MemoryMarshal.AsBytes<short>(Array.ConvertAll(clip.Samples, sample => (short)(sample * short.MaxValue))).ToArray());

    private void TryStart(Voice voice)
    {
        if (!loaded.TryGetValue(voice.Clip, out var effect))
        {
            if (rendering[voice.Clip] is not { IsCompleted: true } samples)
                return;

            effect = loaded[voice.Clip] = new SoundEffect(samples.Result, AudioClip.SampleRate, AudioChannels.Mono);
            rendering.Remove(voice.Clip);
        }

        voice.Sound = effect.CreateInstance();
        voice.Sound.IsLooped = voice.Loops;
        voice.Sound.Volume = voice.Source.Volume;
        voice.Sound.Play();
    }

    private void End(int index)
    {
        voices[index].Sound?.Dispose();
        voices.RemoveAt(index);
    }

    private sealed record Voice(AudioSource Source, AudioClip Clip, bool Loops)
    {
        public SoundEffectInstance? Sound { get; set; }
    }
}
