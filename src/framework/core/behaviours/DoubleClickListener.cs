/*
 * Raises an event when a second click comes before a countdown in scaled time runs out.
 */
namespace Halvane;

public class DoubleClickListener : Component, IPointerClickListener, IUpdatable
{
    /// <summary>The scaled seconds within which the second click must come.</summary>
    public float ClickDelay = 0.5f;
    private float ClickDelayRemained;
    private int ClickCount;

    public event Action? EventDoubleClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        // A late click opens a new window: with 0.5, clicks at 0, 0.7 and 1.0 seconds raise the
        // event at 1.0.
        if (++ClickCount < 2 || ClickDelayRemained <= 0)
        {
            ClickDelayRemained = ClickDelay;
            return;
        }

        EventDoubleClick?.Invoke();
        ClickCount = 0;
        ClickDelayRemained = -1;
    }

    public void OnUpdate()
    {
        if (ClickDelayRemained > 0)
            ClickDelayRemained -= Clock.Delta;
    }
}
