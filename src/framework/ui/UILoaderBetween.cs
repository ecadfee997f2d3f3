/*
 * Fades a set of images and a canvas group over the screen and away again. Each public show or
 * hide call builds a fade routine and hands it to Begin, which readies the nodes and the duration,
 * then starts it. A caller's callback runs once the wait that matches the tweens is over.
 */
namespace Halvane;

/// <summary>The overlay that hides a scene change. It fades in scaled time, so unpause before showing it.</summary>
public class UILoaderBetween : Component
{
    private const float Unset = -1;

    /// <summary>
    /// In seconds. Begin turns -1 into 0.5 and keeps any other value, even 0.
    /// </summary>
    public float timeToShowHide = Unset;
    public List<Image> LoaderBcgrImages = [];
    public CanvasGroup? CanvasGroup;
    public Node? UIWaitForPlayersText;
    public Node? NormalObject;
    public Node? HintObject;

    public void Show(Action? FinishCallback, bool bHint) => Begin(FadeIn(FinishCallback), bHint);

    public void Hide(Action? FinishCallback, bool bHint) => Begin(FadeOut(FinishCallback), bHint);

    public void ShowHideOverlay(Action? ActionBetween, bool bHint) => Begin(FadeInAndOut(ActionBetween), bHint);

    public void EnableFakeText() => UIWaitForPlayersText?.Active = true;

    public void SetTimeToShowHide()
    {
        if (timeToShowHide == Unset)
            timeToShowHide = 0.5f;
    }

    protected override void OnCreate() => Node.BringToFront();

    /// <summary>
    /// The fade has not run yet, since an iterator does nothing until stepped, so it sees the
    /// duration set here.
    /// </summary>
    private void Begin(IEnumerator<Wait> fade, bool withHint)
    {
        NormalObject?.Active = !withHint;
        HintObject?.Active = withHint;
        Node.Active = true;
        SetTimeToShowHide();
        StartRoutine(fade);
    }

    private IEnumerator<Wait> FadeIn(Action? then)
    {
        foreach (var image in LoaderBcgrImages.Where(image => image.Node.Active))
        {
            // Images start from clear, while the canvas group fades from whatever alpha it has.
            image.Alpha = 0;
            Node.BringToFront();
            image.FadeTo(1, timeToShowHide);
        }
        CanvasGroup?.FadeTo(1, timeToShowHide);

        yield return Wait.Seconds(timeToShowHide);
        then?.Invoke();
    }

    private IEnumerator<Wait> FadeOut(Action? then)
    {
        foreach (var image in LoaderBcgrImages)
        {
            image.Alpha = 1;
            image.FadeTo(0, timeToShowHide);
        }
        CanvasGroup?.FadeTo(0, timeToShowHide);

        yield return Wait.Seconds(timeToShowHide);
        // Switched off before the callback, so a callback that shows the overlay again is not
        // undone.
        Node.Active = false;
        then?.Invoke();
    }

    private IEnumerator<Wait> FadeInAndOut(Action? between)
    {
        // The action runs at the end of the fade-in, before the fade-out starts.
        yield return Wait.For(FadeIn(between));

        // The fade-in's tweens end after this routine's turn in the frame, and would write over the first step out.
        yield return Wait.NextFrame;
        yield return Wait.For(FadeOut(null));
    }
}
