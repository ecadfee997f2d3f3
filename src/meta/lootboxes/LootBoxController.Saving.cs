using static Halvane.FLootBox;

namespace Halvane;

// Building the row at the start, from the save where that still fits the configuration.
public sealed partial class LootBoxController
{
    public void BeginPlay()
    {
        GACHA.Init(Data.GACHAData);
        InitPlayerBoxes();
    }

    public void InitPlayerBoxes()
    {
        var layout = Data.StoreSettings.Slots;
        PlayerBoxes = Load();
        if (PlayerBoxes is { Slots: { } saved } && saved.Count == layout.Count && saved.TrueForAll(IsWhole))
        {
            for (int slot = 0; slot < layout.Count; slot++)
                saved[slot] = Reconcile(layout[slot], saved[slot]);
        }
        else
        {
            Log.Warning("Init new Loot boxes store for player!");
            PlayerBoxes = NewRow(layout);
            MakeSuppliesReady();
        }

        PlayerBoxes.SimultaneousOpeningBoxesCount = Data.StoreSettings.SimultaneousOpeningBoxesCount;
        EventOnInitDone?.Invoke(PlayerBoxes);
        for (int slot = 0; slot < Slots.Count; slot++)
        {
            if (Slots[slot] is { State: EState.NONE or EState.IDLE } box && box.IsSupply())
                StartOpen(slot);
        }
        Save();
    }

    /// <summary>Does nothing before the row exists, so that it cannot wipe the save that the row will come from.</summary>
    public void Save()
    {
        if (PlayerBoxes is not null)
            Persistence.SaveEncrypted(SaveFileKey, PlayerBoxes);
    }

    public FLootBoxStore? Load() => Persistence.GetEncrypted<FLootBoxStore>(SaveFileKey);

    // A box that has lost its conditions would need no time at all.
    private static bool IsWhole(FLootBox? box) => box.IsEmpty() || box.OpenConditions is not null;

    private FLootBox? Reconcile(FLootBox? planned, FLootBox? saved)
    {
        if (planned.IsEmpty())
            return saved is not null && saved.IsSupply() ? null : saved;

        var template = Data.GetBox(planned.UID);
        if (saved.IsEmpty() || !planned.IsSupply())
            return new FLootBox(template);

        // A supply box keeps the time it has waited, but takes on what an update changed about its kind.
        if (saved.IsSupply() && template is not null)
        {
            saved.OpenConditions = new Item(template.OpenConditions) { Amount = ConditionsOf(saved).Amount };
            saved.RewardAmount = template.RewardAmount;
        }
        return saved;
    }

    private FLootBoxStore NewRow(List<FLootBox?> layout)
    {
        var row = new FLootBoxStore();
        foreach (var planned in layout)
        {
            // A supply slot whose kind is gone stays as a free slot: a shorter row would fail to fit at the next start.
            var template = planned is not null && planned.IsSupply() ? Data.GetBox(planned.UID) : null;
            row.Slots.Add(template is null ? null : new FLootBox(template));
        }
        return row;
    }

    private void MakeSuppliesReady()
    {
        for (int slot = 0; slot < Slots.Count; slot++)
        {
            if (Slots[slot] is not { } box || !box.IsSupply())
                continue;
            box.TimeLabel = Clock.UtcNow;
            SpeedUp(slot, ConditionsOf(box).MaxAmount);
        }
    }
}
