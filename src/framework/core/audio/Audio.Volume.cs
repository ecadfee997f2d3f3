namespace Halvane;

// The stored volumes. The properties touch only the store; the methods also move the sources.
public sealed partial class Audio
{
    /// <summary>At 0 no sound plays, not even the interface's.</summary>
    public float SFXVolume
    {
        get => Prefs.GetFloat("SOUND_VOLUME", 1);
        set => Prefs.SetFloat("SOUND_VOLUME", value);
    }

    public float BGMusicVolume
    {
        get => Prefs.GetFloat("BG_MUSIC_VOLUME", 1);
        set => Prefs.SetFloat("BG_MUSIC_VOLUME", value);
    }

    public float LastActiveSFXVolume
    {
        get => Prefs.GetFloat("LastActiveSFXVolume", 1);
        set => Prefs.SetFloat("LastActiveSFXVolume", value);
    }

    public float LastActiveBGVolume
    {
        get => Prefs.GetFloat("LastActiveBGVolume", 1);
        set => Prefs.SetFloat("LastActiveBGVolume", value);
    }

    public bool IsMuted => SFXVolume == 0;

    public bool IsMusicMuted => BGMusicVolume == 0;

    /// <summary>Mutes the effects or brings their earlier volume back. Only the stored values change.</summary>
    public static void ToggleSFXMute(bool bMute)
    {
        if (I is not { } audio)
            return;

        if (bMute)
            audio.LastActiveSFXVolume = audio.SFXVolume;
        audio.SFXVolume = bMute ? 0 : audio.LastActiveSFXVolume;
    }

    public void SetSFXVolume(float Value)
    {
        SFXVolume = Value;
        SFXSource?.Volume = Value;
    }

    /// <summary>Turning the music up also starts it; at 0 it plays on unheard.</summary>
    public void SetMusicVolume(float Value)
    {
        BGMusicVolume = Value;
        MusicSource?.Volume = Value;
        if (Value > 0 && MusicSource is { IsPlaying: false })
            MusicSource.Play();
    }

    /// <summary>Silences the sources that the player has not muted, or sets them to full volume. Nothing is stored.</summary>
    public void TemporaryDisableSounds(bool bDisable)
    {
        float volume = bDisable ? 0 : 1;
        if (!IsMuted)
            SFXSource?.Volume = volume;
        if (!IsMusicMuted)
            MusicSource?.Volume = volume;
    }
}
