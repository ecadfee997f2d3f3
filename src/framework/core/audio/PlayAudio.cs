/*
 * Passes up to three UIDs to the scene's Audio, which drops one that is muted, unknown or played
 * too recently.
 */
namespace Halvane;

/// <summary>Plays sounds when its node is switched on or off, or when the node's button is clicked.</summary>
public sealed class PlayAudio : Component
{
    public string? OnEnableSound;
    public string? OnDisableSound;
    public string? OnClickSound;
    public Audio.ESFXType Type = Audio.ESFXType.INGAME;
    public bool bOnScreenOnly;

    private Button? button;

    protected override void OnEnable()
    {
        Play(OnEnableSound);
        // Hooked only if a click sound is named by now; one named later waits for the next
        // enabling.
        button = OnClickSound.NotNulAndEmpty() ? Node.Get<Button>() : null;
        button?.Clicked += PlayClick;
    }

    protected override void OnDisable()
    {
        Play(OnDisableSound);
        button?.Clicked -= PlayClick;
    }

    private void PlayClick() => Play(OnClickSound);

    private void Play(string? uid)
    {
        // With no main camera the test is skipped and the sound plays.
        if (bOnScreenOnly && Camera.Main is { } camera && !camera.IsOnScreen(Node.Position, 0, 0))
            return;
        if (uid.NotNulAndEmpty())
            Audio.I?.PlaySound(uid, -1, Type);
    }
}
