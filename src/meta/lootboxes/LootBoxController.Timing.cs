using System.Globalization;
using static Halvane.FLootBox;

namespace Halvane;

// The time that a box takes to open.
public sealed partial class LootBoxController
{
    private static readonly Wait TickInterval = Wait.Seconds(1);

    /// <summary>Stays set when deactivation ends the tick, which can then be started again.</summary>
    public Routine? TickCoroutineHandle { get; private set; }

    public void ToggleTickCoroutine(bool bNewTickFlag)
    {
        if (bNewTickFlag)
        {
            // Deactivating the node ends the routine without asking, so the routine itself is what knows.
            if (TickCoroutineHandle is not { IsDone: false })
                TickCoroutineHandle = StartRoutine(Tick());
            else
                Log.Error("Tick Coroutine is already running!", Node);
            return;
        }

        if (TickCoroutineHandle is null)
            Log.Error("Unable to stop coroutine: Tick Coroutine is not running!", Node);
        TickCoroutineHandle?.Stop();
        TickCoroutineHandle = null;
    }

    public void StartOpen(int SlotNum)
    {
        if (BoxIn(SlotNum) is not { } box)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Unablet o fidn box in slot! {0}", SlotNum), Node);
            return;
        }
        if (!box.IsSupply() && OpeningLimitReached())
        {
            Log.Error("Simultaneous opening boxes limit reached!", Node);
            return;
        }

        box.TimeLabel = Clock.UtcNow;
        ConditionsOf(box).Amount = 0;
        box.State = EState.OPENING;
        UpdateEvent();
    }

    /// <summary>Moves the start of the opening back by <paramref name="Amount"/> seconds.</summary>
    public void SpeedUp(int SlotNum, int Amount)
    {
        if (BoxIn(SlotNum) is not { } box || box.TimeLabel == default)
            return;

        box.TimeLabel = box.TimeLabel.AddSeconds(-(double)Amount);
        UpdateBoxTimer(box);
        UpdateEvent();
    }

    /// <summary>Only becoming ready is announced and saved; the passing seconds can always be worked out again.</summary>
    public void UpdateBoxTimer(FLootBox Box)
    {
        var conditions = ConditionsOf(Box);
        conditions.Amount = (int)MathF.Round((float)(Clock.UtcNow - Box.TimeLabel).TotalSeconds);
        if (conditions.Amount < conditions.MaxAmount)
            return;

        Box.State = EState.READY_TO_OPEN;
        UpdateEvent();
    }

    public int OpeningBoxAmount(bool bExceptSupply) =>
        Slots.Count(box => !box.IsEmpty() && box.State == EState.OPENING && !(bExceptSupply && box.IsSupply()));

    public bool OpeningLimitReached() => OpeningBoxAmount(bExceptSupply: true) >= PlayerBoxes?.SimultaneousOpeningBoxesCount;

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            // By index, because a listener may empty or fill slots when it hears that a box is ready.
            for (int slot = 0; slot < Slots.Count; slot++)
            {
                if (Slots[slot] is { State: EState.OPENING } box)
                    UpdateBoxTimer(box);
            }
            yield return TickInterval;
        }
    }
}
