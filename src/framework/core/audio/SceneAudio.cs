namespace Halvane;

/// <summary>The sounds and the music of a scene, handed to <see cref="Audio"/> when the scene starts.</summary>
public sealed class SceneAudio : Component
{
    /// <summary>Each is named "S_" and its UID, and for a variant "_" and anything more.</summary>
    public List<AudioClip> AllClips = [];

    public AudioClip? BGMusic;
    public bool bSetBGMusicAtStart = true;

    protected override void OnStart() => Audio.I?.InitSoundTableForScene(this);
}
