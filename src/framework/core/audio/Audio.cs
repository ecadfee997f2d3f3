namespace Halvane;

/// <summary>Plays the scene's sounds by UID, and its music. It works from <see cref="Init"/> on.</summary>
public sealed partial class Audio : Component
{
    private const string ClipPrefix = "S_";

    private static readonly LiveInstance<Audio> Service = new();

    public AudioSource? SFXSource;

    /// <summary>Keeps the volume it was given; a muted game simply plays nothing on it.</summary>
    public AudioSource? UISource;

    public AudioSource? MusicSource;

    /// <summary>The least time between two plays of one UID. At 0 or less, a sound waits for its own length.</summary>
    public float GlobalSoundDelayValue = 0.1f;

    public enum ESFXType
    {
        UI,
        INGAME,
    }

    public static Audio? I => Service.Value;

    /// <summary>The variants of each UID in this scene.</summary>
    public Dictionary<string, List<AudioClip>>? TypeClipTable { get; private set; }

    /// <summary>When each UID last played, in real seconds since the scene loaded.</summary>
    public Dictionary<string, float>? SoundDelayTable { get; set; }

    public static Audio? Get() => I;

    public void Init()
    {
        SoundDelayTable = [];
        SFXSource?.Volume = SFXVolume;
        MusicSource?.Volume = BGMusicVolume;
        Service.Value = this;
    }

    public void InitSoundTableForScene(SceneAudio? a)
    {
        TypeClipTable = [];
        SoundDelayTable = [];
        if (!a.IsAlive())
        {
            Log.Error("Unable to load sounds for Current Scene! " + Scenes.ActiveName);
            return;
        }

        foreach (var clip in a.AllClips)
        {
            if (clip is null || UidOf(clip.Name) is not { } uid)
                continue;
            TypeClipTable.TryAdd(uid, []);
            TypeClipTable[uid].Add(clip);
        }

        SetBGMusic(a.BGMusic);
        if (a.bSetBGMusicAtStart)
            MusicSource?.Play();
        else
            MusicSource?.Stop();
    }

    /// <summary>Plays the variant at <paramref name="Index"/>, or below 0 a random one. Returns whether it started.</summary>
    public bool PlaySound(string? Sound, int Index = -1, ESFXType InType = ESFXType.INGAME)
    {
        var source = InType switch { ESFXType.UI => UISource, ESFXType.INGAME => SFXSource, _ => null };
        if (IsMuted || !source.IsAlive() || Sound is null)
            return false;

        var variants = TypeClipTable?.GetValueOrDefault(Sound);
        if ((Index < 0 ? variants.Random() : variants.GetSafe(Index)) is not { } clip)
            return false;

        // Real time, since the buttons of a paused game must still be heard after their first click.
        float now = (float)Clock.RealSinceSceneLoad;
        float delay = GlobalSoundDelayValue > 0 ? GlobalSoundDelayValue : clip.Length;
        if (SoundDelayTable is null)
            Log.Error("[ERROR] SoundManager Error! SoundDelayTable is nt initilized!", Node);
        else if (SoundDelayTable.TryGetValue(Sound, out float last) && last + delay >= now)
            return false;
        else
            SoundDelayTable[Sound] = now;

        source.PlayOneShot(clip);
        return true;
    }

    /// <summary>Neither throttled nor tested for muting.</summary>
    public void PlaySound(AudioClip Clip)
    {
        if (SFXSource.IsAlive())
            SFXSource.PlayOneShot(Clip);
    }

    public void PlaySoundWithDelay(string sound, int Index, float delay) => StartRoutine(PlayLater(sound, Index, delay));

    /// <summary>Does not start the music. No clip leaves the one that is set.</summary>
    public void SetBGMusic(AudioClip? clip)
    {
        if (clip is not null)
            MusicSource?.Clip = clip;
    }

    public void PlayBGMusic(bool bPlay)
    {
        if (MusicSource?.Clip is null)
            return;

        if (!bPlay)
            MusicSource.Stop();
        else if (!IsMusicMuted)
            MusicSource.Play();
    }

    // S_Click, S_Click_2 and S_Click_Soft are all variants of "Click".
    private static string? UidOf(string clipName)
    {
        if (!clipName.StartsWith(ClipPrefix, StringComparison.Ordinal) || clipName == ClipPrefix)
            return null;

        string rest = clipName[ClipPrefix.Length..];
        return rest.IndexOf('_') is > 0 and var end ? rest[..end] : rest;
    }

    private IEnumerator<Wait> PlayLater(string sound, int index, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySound(sound, index, ESFXType.INGAME);
    }
}
