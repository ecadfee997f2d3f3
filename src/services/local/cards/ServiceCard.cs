using Halvane;

namespace Lumora.Local;

/// <summary>Something of the outside world that stands in front of the game until the player has answered it, once.</summary>
public abstract class ServiceCard : Component, IInterruption
{
    private const float FadeSeconds = 0.15f;

    public CanvasGroup Fader = null!;

    private Action<bool>? answered;

    public Node Root => Node;

    protected float SecondsUp { get; private set; }

    // No tween runs under an interruption, so a card moves itself.
    public virtual void Step(float seconds)
    {
        SecondsUp += seconds;
        Fader.Alpha = SecondsUp / FadeSeconds;
    }

    /// <param name="onAnswer">Called in the game's first frame after the card has gone.</param>
    protected void Open(Action<bool> onAnswer)
    {
        answered = onAnswer;
        Translate();
        World.Current.Interrupt(this);
        Step(0);
    }

    protected void Close(bool answer)
    {
        if (answered is not { } onAnswer)
            return;

        answered = null;
        Node.Destroy();
        Backstage.Later(() => onAnswer(answer));
    }

    protected override void OnDestroy() => World.Current.Resume(this);

    // Nothing starts under an interruption either, so a label that appears later would never translate itself.
    private void Translate()
    {
        foreach (var text in Node.FindAll<LocaleText>(includeInactive: true))
        {
            if (text.Node.Get<Label>()?.Text is { } sid)
                text.SetText(Locale.GetText(sid), sid);
        }
    }
}
