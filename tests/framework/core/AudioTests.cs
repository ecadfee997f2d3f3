/*
 * Checks which clips are played, through which source and when, by reading the sounds that the
 * test world's output has recorded. The constructor initialises the audio before it spawns a scene
 * with clips, and clears the record afterwards, so each test starts with the music running and
 * nothing heard. Tests change volumes, scenes or the clock and look at what PlaySound returns and
 * at what was recorded since.
 */
using static Halvane.Audio.ESFXType;

namespace Halvane.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Held as a field rather than inherited from, so it has to be disposed here after each test.
    /// </summary>
    private readonly TestWorld test = new();
    private readonly Audio audio;

    public AudioTests()
    {
        audio = test.Spawn(new Audio
        {
            SFXSource = test.Spawn(new AudioSource()),
            UISource = test.Spawn(new AudioSource()),
            MusicSource = test.Spawn(new AudioSource { Loop = true }),
        });
        audio.Init();
        // The two Boom clips with a prefix become variants 0 and 1 of one sound. "Boom" without
        // the prefix and "S_" without a name are ignored, and what follows the first underscore of
        // the last one is kept whole, as "_odd_one".
        string[] names = ["S_Click", "S_Boom_1", "S_Boom_Far_2", "Boom", "S_", "S__odd_one"];
        test.Spawn(new SceneAudio { AllClips = [.. names.Select(Clip)], BGMusic = Clip("Theme") });
        test.Step();
        // Drops the theme that began with the scene.
        test.Outputs.Sounds.Clear();
    }

    private IEnumerable<string> Heard => test.Outputs.Sounds.Select(sound => sound.Clip.Name);

    public void Dispose() => test.Dispose();

    [Fact]
    public void Clip_names_decide_the_variants_and_the_type_decides_the_source()
    {
        Assert.Equal(["Click", "Boom", "_odd_one"], audio.TypeClipTable!.Keys);
        // Boom has only the variants 0 and 1, so 2 is refused just like an unknown name.
        Assert.False(audio.PlaySound("Boom", 2, INGAME) || audio.PlaySound("None"));
        Assert.False(audio.PlaySound("Boom", 0, (Audio.ESFXType)5));

        Assert.True(audio.PlaySound("Boom", 1, INGAME) && audio.PlaySound("Click", -1, UI));

        Assert.Equal(["S_Boom_Far_2", "S_Click"], Heard);
        Assert.Equal([audio.SFXSource, audio.UISource], test.Outputs.Sounds.Select(sound => sound.Source));
    }

    /// <summary>
    /// With a delay of 0.1 s a repeat is refused after 0.05 s and allowed after 0.15 s. A delay of
    /// 0 does not switch the throttle off: a default takes over that ends between 0.45 and 0.55 s.
    /// The last row stops the clock and expects the same times.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.05, 0.1, 1f)]
    [InlineData(0f, 0.45, 0.1, 1f)]
    [InlineData(0.1f, 0.05, 0.1, 0f)]
    public void The_variants_of_a_sound_share_one_throttle_that_runs_on_in_a_pause(
        float delay, double tooSoon, double more, float timeScale)
    {
        audio.GlobalSoundDelayValue = delay;
        Clock.Scale = timeScale;
        test.Step();
        Assert.True(audio.PlaySound("Boom", 0));

        test.Run(tooSoon);
        Assert.False(audio.PlaySound("Boom", 1));
        // Another sound is not held up by the throttle of Boom.
        Assert.True(audio.PlaySound("Click"));

        test.Run(more);
        Assert.True(audio.PlaySound("Boom", 1));
    }

    [Fact]
    public void A_new_scene_forgets_the_throttle_and_a_scene_without_sounds_is_silent()
    {
        audio.PlaySound("Click");
        audio.InitSoundTableForScene(test.Spawn(new SceneAudio { AllClips = [Clip("S_Click")], bSetBGMusicAtStart = false }));
        // Comes right after the first click, so it would be refused if the throttle had outlived
        // the scene.
        Assert.True(audio.PlaySound("Click"));
        Assert.False(audio.MusicSource!.IsPlaying);

        audio.InitSoundTableForScene(null);

        Assert.False(audio.PlaySound("Click"));
        Assert.Equal(["Unable to load sounds for Current Scene! "], test.Log.TakeErrors());
    }

    [Fact]
    public void Muting_the_effects_silences_the_interface_too_and_can_be_undone()
    {
        audio.SetSFXVolume(0.4f);
        Audio.ToggleSFXMute(true);
        Assert.False(audio.PlaySound("Click", -1, UI));

        Audio.ToggleSFXMute(false);

        Assert.True(audio.PlaySound("Click", -1, UI));
        // Muting leaves the stored volume at 0.4, which is what makes undoing it possible. The
        // interface source keeps its own volume of 1 although it is muted together with the
        // effects.
        Assert.Equal((0.4f, 0.4f, 1f), (Prefs.GetFloat("SOUND_VOLUME"), audio.SFXSource!.Volume, audio.UISource!.Volume));
    }

    [Fact]
    public void Music_plays_on_at_no_volume_and_turning_it_up_starts_it_only_when_it_stands()
    {
        var music = audio.MusicSource!;
        audio.SetMusicVolume(0);
        audio.TemporaryDisableSounds(false);
        Assert.Equal((true, 0f), (music.IsPlaying, music.Volume));
        audio.SetMusicVolume(1);
        // The music never stopped at volume 0, so turning it up must not play it again from the
        // start.
        Assert.Empty(Heard);

        audio.SetMusicVolume(0);
        audio.PlayBGMusic(false);
        audio.PlayBGMusic(true);
        // Asked to play at volume 0 the music stays stopped, and raising the volume is what starts
        // it.
        Assert.False(music.IsPlaying);
        audio.SetMusicVolume(1);
        Assert.Equal(["Theme"], Heard);
    }

    [Fact]
    public void A_delayed_sound_waits_in_scaled_time()
    {
        Clock.Scale = 0.5f;
        audio.PlaySoundWithDelay("Boom", 0, 1);

        // One second of scaled time at half speed takes two real ones. The last argument is a
        // number of decimals, not a tolerance.
        Assert.Equal(2, test.RunUntil(Heard.Any), 1);
    }

    [Fact]
    public void Buttons_sound_once_a_click_however_often_they_were_switched()
    {
        var player = new PlayAudio { OnClickSound = "_odd_one" };
        var button = new RectNode("Button") { Components = [new Button(), player, new ButtonClickSound()] }.Spawn();
        // Switching off and on again must not leave a second subscription, or the click would
        // sound twice.
        button.Active = false;
        button.Active = true;
        test.Step();
        // Without the table the throttle cannot work: each of the two sounds logs an error but is
        // still played.
        audio.SoundDelayTable = null;

        button.Get<Button>()!.OnPointerClick(default!);

        Assert.Equal(["S__odd_one", "S_Click"], Heard);
        Assert.Equal(2, test.Log.TakeErrors().Count(error => error.EndsWith("is nt initilized!", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_object_can_be_told_to_sound_only_on_screen()
    {
        test.Spawn(new Camera());
        var player = new PlayAudio { OnEnableSound = "Boom", OnDisableSound = "Click", bOnScreenOnly = true };
        // Spawned far to the side of the camera's view, so the sound for being enabled is left
        // out.
        var node = new Node("Far") { LocalPosition = new(500, 0, 10), Components = [player] }.Spawn();

        // Brings the object in front of the camera before it is switched off, so this time its
        // sound is heard.
        node.Position = new Vector3(0, 0, 10);
        node.Active = false;

        Assert.Equal(["S_Click"], Heard);
    }

    private static AudioClip Clip(string name) => new(name, 0.5f, () => []);
}
