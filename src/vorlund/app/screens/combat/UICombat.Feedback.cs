/*
 * Recycles the HUD's short-lived parts instead of making new ones for each event. Hit-point bars
 * are instantiated until the queue holds MostBars, then the one at the head is rebound and moved
 * to the tail. Boost timers are cloned from a template and reused once their node is inactive. The
 * two rising texts are single labels, so a new showing cuts the last one short.
 */
namespace Vorlund;

// What comes and goes during play: hit-point bars, boost timers and the two rising texts.
public partial class UICombat
{
    private const int MostBars = 3;

    /// <summary>The asset key of the hit-point bar.</summary>
    public string BreakableUIRef = null!;
    public Node BreakablesParent = null!;

    /// <summary>Never shown itself; its clones are.</summary>
    public UIBoostTimer UIBoostTimer = null!;
    public Label TimeAddedText = null!;
    public Label LvlUpText = null!;

    private readonly Queue<BreakableUI> BreakableUIPanels = [];
    private readonly List<UIBoostTimer> UIBoostTimersQueue = [];

    /// <summary>The oldest bar, bound to <paramref name="B"/>; or none while the bars are still being made.</summary>
    public BreakableUI? ShowBreakableUIPanel(LifeTimer B)
    {
        if (BreakableUIPanels.Count < MostBars)
        {
            MakeBar(B);
            return null;
        }

        // The head is the bar bound longest ago: with A, B, C queued, the next request rebinds A
        // and leaves B, C, A.
        var oldest = BreakableUIPanels.Dequeue();
        oldest.Show(B);
        oldest.Node.BringToFront();
        BreakableUIPanels.Enqueue(oldest);
        return oldest;
    }

    public void ShowBoostTimerOrIndication(FBoost BData)
    {
        // Speed and carnage run for a time and get a timer, time gets a rising text, and any other
        // type shows nothing.
        if (BData.Type is FBoost.EBoostType.SPEED or FBoost.EBoostType.CARNAGE)
            GetUIBoostTimer().ShowTimer(BData);
        else if (BData.Type == FBoost.EBoostType.TIME)
            ShowTimeAdded(BData.MF);
    }

    public void ShowLvlUpForPlayer(int CurrentLevel)
    {
        LvlUpText.KillTweens();
        LvlUpText.Alpha = 1;
        LvlUpText.FadeTo(0, 0.5f).After(0.5f);
        Rise(LvlUpText.Node, fromY: 200, toY: 420, toScale: 1.2f);
    }

    private static void Rise(Node text, float fromY, float toY, float toScale)
    {
        // A rise still running would compete for the position, and its completion would hide the
        // text in the middle of the new one.
        text.KillTweens();
        text.Active = true;
        text.LocalPosition = new Vector3(0, fromY, 0);
        text.LocalMoveTo(new Vector3(0, toY, 0), 1);
        text.ScaleTo(toScale, 1).Eased(Ease.InQuart).OnComplete(() => text.Active = false);
    }

    private void ShowTimeAdded(float TimeAdded)
    {
        TimeAddedText.Text = $"MORE TIME!\n+{TimeAdded.ToText()} SEC";
        Rise(TimeAddedText.Node, fromY: 0, toY: 430, toScale: 1);
    }

    private void MakeBar(LifeTimer timer) => Assets.Instantiate(BreakableUIRef, BreakablesParent).Then(instance =>
    {
        // A failed instance is dropped without entering the queue, so the next request tries
        // again.
        if (instance?.Get<BreakableUI>() is not { } bar)
            return;

        bar.Show(timer);
        BreakableUIPanels.Enqueue(bar);
    });

    private UIBoostTimer GetUIBoostTimer()
    {
        if (UIBoostTimersQueue.Find(timer => !timer.Node.Active) is { } idle)
            return idle;

        var clone = UIBoostTimer.Node.Clone(UIBoostTimer.Node.Parent).Get<UIBoostTimer>()!;
        clone.SetAsNew();
        UIBoostTimersQueue.Add(clone);
        return clone;
    }
}
