using static Halvane.FLootBox;

namespace Halvane;

/// <summary>
/// The player's row of timed boxes. They open by the wall clock, so also while the game is closed. The controller
/// draws the rewards but grants nothing: that is for whoever listens to <see cref="EventOnLootBoxOpenReward"/>.
/// </summary>
public sealed partial class LootBoxController : Component
{
    public string SaveFileKey = "LootBoxesKey";
    public LootBoxConfigSO Data = null!;
    public Gacha GACHA = null!;

    /// <summary>None before <see cref="InitPlayerBoxes"/>.</summary>
    public FLootBoxStore? PlayerBoxes;

    public delegate void OnLootBoxUpdate(FLootBoxStore PlayerBoxes);

    /// <param name="Reward">None when the box names no gacha box.</param>
    public delegate void OnLootBoxReward(FLootBox Box, int Amount, List<Item>? Reward);

    /// <summary>Raised when the row is built, before its idle supply boxes are started.</summary>
    public event OnLootBoxUpdate? EventOnInitDone;

    /// <summary>Raised after every change, before it is saved.</summary>
    public event OnLootBoxUpdate? EventOnUpdate;

    public event OnLootBoxReward? EventOnLootBoxOpenReward;

    private List<FLootBox?> Slots => PlayerBoxes?.Slots ?? [];

    /// <summary>The player's tap on a slot, which takes its box one step further.</summary>
    /// <param name="Amount">The seconds to skip, should the box be opening.</param>
    public void BoxAction(int SlotNum, int Amount)
    {
        switch (BoxIn(SlotNum)?.State)
        {
            case EState.NEW:
                SetIdle(SlotNum);
                break;
            case EState.IDLE:
                StartOpen(SlotNum);
                break;
            case EState.OPENING:
                SpeedUp(SlotNum, Amount);
                break;
            case EState.READY_TO_OPEN:
                OpenSlot(SlotNum);
                break;
        }
    }

    public FLootBox? GetMyBox(int SlotNum) => CheckSlot(SlotNum) ? Slots[SlotNum] : null;

    /// <summary>Puts a new box of that kind into the first free slot. Returns the slot, or -1.</summary>
    public int AddBox(string? NewBoxUID)
    {
        if (Data.GetBox(NewBoxUID) is not { } template)
        {
            Log.Error("Unable to find loot box by UID: " + NewBoxUID, Node);
            return -1;
        }

        int slot = FreeSlotIndex();
        if (slot < 0)
        {
            Log.Error("There is no free slot!", Node);
            return -1;
        }

        Slots[slot] = new FLootBox(template) { State = EState.NEW };
        UpdateEvent();
        return slot;
    }

    public void RemoveBoxFromSlot(int SlotNum)
    {
        if (!CheckSlot(SlotNum))
            return;

        Slots[SlotNum] = null;
        UpdateEvent();
    }

    public void SetIdle(int SlotNum)
    {
        if (BoxIn(SlotNum) is not { } box)
            return;

        box.State = EState.IDLE;
        UpdateEvent();
    }

    /// <summary>Gives the box's rewards whatever its state; <see cref="BoxAction"/> is what waits for it to be ready.</summary>
    public void OpenSlot(int SlotNum)
    {
        if (BoxIn(SlotNum) is not { } box)
            return;

        OpenBox(box, 1);
        if (!box.IsSupply())
        {
            RemoveBoxFromSlot(SlotNum);
            return;
        }

        ConditionsOf(box).Amount = 0;
        box.State = EState.IDLE;
        box.TimeLabel = default;
        StartOpen(SlotNum);
    }

    public void OpenBox(FLootBox? BoxToOpen, int Amount)
    {
        if (BoxToOpen is null)
            return;

        var reward = GACHA.OpenBox(BoxToOpen.GACHAuid, Amount * BoxToOpen.RewardAmount);
        EventOnLootBoxOpenReward?.Invoke(BoxToOpen, Amount, reward);
    }

    public int FreeSlotIndex() => Slots.FindIndex(box => box.IsEmpty());

    /// <summary>Unlike <see cref="FreeSlotIndex"/>, this does not count a slot whose box has no UID.</summary>
    public int FreeSlotsAmount() => Slots.Count(box => box is null);

    public void UpdateEvent()
    {
        if (PlayerBoxes is null)
            return;

        EventOnUpdate?.Invoke(PlayerBoxes);
        Save();
    }

    private static Item ConditionsOf(FLootBox box) => box.OpenConditions ??= new Item();

    private FLootBox? BoxIn(int slot) => GetMyBox(slot) is var box && box.IsEmpty() ? null : box;

    private bool CheckSlot(int slot)
    {
        if (slot >= 0 && slot < Slots.Count)
            return true;

        Log.Error("GetMyBox -> Bad Parameters!");
        return false;
    }
}
