/*
 * Show sets the text, animates the message in and starts a countdown that ends in Hide.
 */
namespace Halvane;

/// <summary>One info message. It leaves by itself, also while the game is paused.</summary>
public class UIPopupMessage : Panel
{
    private const float StaySeconds = 1.2f;

    public Label Description = null!;
    public UIShowHideElement SHE = null!;
    private Routine? HideDelayCroutineHandle;

    public void Show(string SID)
    {
        // A countdown left from the previous text would hide the new one too early.
        HideDelayCroutineHandle?.Stop();
        Description.Text = Locale.GetText(SID);
        SHE.Show(bFromHidden: true);
        HideDelayCroutineHandle = StartRoutine(HideAfter(StaySeconds));
    }

    public void Hide()
    {
        HideDelayCroutineHandle?.Stop();
        // Without a jump to the shown position, the hide starts from wherever the message is.
        SHE.Hide(bFromShown: false);
    }

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        for (; seconds > 0; seconds -= Clock.UnscaledDelta)
            yield return Wait.NextFrame;
        Hide();
    }
}
