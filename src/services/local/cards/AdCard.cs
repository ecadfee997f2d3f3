using System.Globalization;

namespace Lumora.Local;

/// <summary>The placeholder for a full-screen ad.</summary>
public sealed class AdCard : ServiceCard
{
    public Button CloseButton = null!;

    /// <summary>Closes the card too. It belongs under <see cref="Finished"/>.</summary>
    public Button ContinueButton = null!;
    public Image Progress = null!;
    public Label Countdown = null!;

    /// <summary>What shows while the time runs.</summary>
    public Node Running = null!;

    /// <summary>What shows once it has run out.</summary>
    public Node Finished = null!;

    private float length;
    private bool closesEarly;
    private int secondsShown = -1;

    private bool IsOver => SecondsUp >= length;

    /// <param name="closed">Hears whether the whole time was sat through.</param>
    public void Play(float seconds, bool canCloseEarly, Action<bool> closed)
    {
        length = seconds;
        closesEarly = canCloseEarly;
        CloseButton.Clicked += () => Close(IsOver);
        ContinueButton.Clicked += () => Close(IsOver);
        Open(closed);
    }

    public override void Step(float seconds)
    {
        base.Step(seconds);
        Progress.Fill = SecondsUp / length;

        int secondsLeft = (int)MathF.Ceiling(Math.Max(length - SecondsUp, 0));
        if (secondsLeft == secondsShown)
            return;

        secondsShown = secondsLeft;
        Countdown.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
        Running.Active = !IsOver;
        Finished.Active = IsOver;
        CloseButton.Node.Active = closesEarly || IsOver;
    }
}
