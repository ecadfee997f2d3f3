/*
 * A press disables the animator, and the release starts a routine that enables it again once the
 * button's release duration has passed. Both handlers do nothing while bIsOn is false.
 */
namespace Halvane;

/// <summary>Holds a button's look-at-me animation still from a press until the release animation is over.</summary>
public class NeedClickButton : Component, IPointerDownListener, IPointerUpListener
{
    public Animator ButtonAnimator = null!;
    public ButtonAnimation ButtonAnimation = null!;
    public bool bIsOn = true;

    public void TurnOn() => ButtonAnimator.Enabled = bIsOn = true;

    public void TurnOffForever()
    {
        // A resume still waiting from the last release would otherwise enable the animator again
        // later, because the routine does not look at bIsOn.
        StopAllRoutines();
        ButtonAnimator.Enabled = bIsOn = false;
    }

    public void OnButtonDown(PointerEvent pointer)
    {
        if (bIsOn)
            ButtonAnimator.Enabled = false;
    }

    public void OnButtonUp(PointerEvent pointer)
    {
        if (bIsOn)
            StartRoutine(ResumeAfterRelease());
    }

    void IPointerDownListener.OnPointerDown(PointerEvent pointer) => OnButtonDown(pointer);

    void IPointerUpListener.OnPointerUp(PointerEvent pointer) => OnButtonUp(pointer);

    private IEnumerator<Wait> ResumeAfterRelease()
    {
        yield return Wait.Seconds(ButtonAnimation.releaseDurationSec);
        ButtonAnimator.Enabled = true;
    }
}
