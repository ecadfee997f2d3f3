namespace Vorlund;

/// <summary>The banner that announces halftime, then moves aside and counts the last nine seconds down.</summary>
public class HalftimeWarning : Component
{
    public Label TimerText = null!;
    public Label HalfTimeText = null!;

    /// <summary>Where the banner goes to count.</summary>
    public Node PositionRef = null!;
    public Curve ElasticCurve = null!;

    private int TimeLeft;
    private Vector3? home;

    /// <summary>A time boost can bring the warning round while it is still counting; it then starts afresh.</summary>
    public void Show()
    {
        Node.Active = false;
        Node.LocalPosition = home ??= Node.LocalPosition;
        HalfTimeText.Node.Active = true;
        TimerText.Text = "";

        Node.Active = true;
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(1, 1).Eased(ElasticCurve).OnComplete(StepTwo);
    }

    /// <param name="TimeLeft">Seconds until halftime.</param>
    public void UpdateTimeLeft(int TimeLeft)
    {
        if (Node.Active)
            this.TimeLeft = TimeLeft - 1;
    }

    // Hiding ends the countdown by itself, but tweens would run on and start another.
    protected override void OnDisable() => Node.KillTweens();

    private void StepTwo()
    {
        Node.MoveTo(PositionRef.Position, 1).OnComplete(StepThree);
        Node.ScaleTo(0.3f, 1);
    }

    private void StepThree()
    {
        HalfTimeText.Node.Active = false;
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        TimeLeft = 9;
        while (TimeLeft > 0)
        {
            TimerText.Node.KillTweens();
            TimerText.Node.LocalScale = new Vector3(0.5f);
            TimerText.Text = TimeLeft.ToText();
            TimerText.Node.ScaleTo(1.3f, 1);
            TimeLeft--;
            yield return Helpers.GetWaitForSeconds(1);
        }
        Node.Active = false;
    }
}
