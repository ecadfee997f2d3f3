namespace Vorlund;

/// <summary>The countdown before a match. Three seconds read 2, 1, go.</summary>
public class UIPreCombatHelper : Component
{
    public float Duration = 3;
    public Label TimerText = null!;

    /// <summary>The rest of the HUD, hidden until the countdown ends.</summary>
    public Node InGameUI = null!;

    public IEnumerator<Wait> TimerCoroutine(Action? callback)
    {
        InGameUI.Active = false;
        while (Duration > 0)
        {
            Duration -= 1;
            TimerText.Text = Duration == 0 ? Locale.GetText("SID_GO") : Duration.ToText();
            TimerText.Node.PunchScale(new Vector3(0.1f), 0.5f, vibrato: 1, elasticity: 1);
            yield return Helpers.GetWaitForSeconds(1);
        }

        callback?.Invoke();
        InGameUI.Active = true;
        Node.Active = false;
    }
}
