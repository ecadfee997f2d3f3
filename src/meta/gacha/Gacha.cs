namespace Halvane;

/// <summary>Draws rewards from the configured boxes, which it finds by their exact UID.</summary>
public sealed class Gacha : Component
{
    public List<GachaMultiBox>? MultiBoxes;
    public List<GachaBox> GachaBoxes = [];

    public void Init(GachaConfigSO GConfig)
    {
        GachaBoxes = [];
        foreach (var data in GConfig.Boxes ?? [])
        {
            var box = new GachaBox();
            box.InitBoxWithData(data);
            GachaBoxes.Add(box);
        }
        MultiBoxes = GConfig.MultiBoxes;
    }

    /// <summary>The results of that many draws; none when there is no such box.</summary>
    public List<Item>? OpenBox(string? BoxUID, int Amount) => FindBox(BoxUID)?.OpenBox(Amount);

    public List<Item> OpenMultiBox(string? UID)
    {
        List<Item> rewards = [];
        foreach (var entry in GetMultiBox(UID)?.GachaBoxes ?? [])
            rewards.AddRange(OpenBox(entry.UID, Rng.Range(entry.Amount, entry.MaxAmount)) ?? []);
        return rewards;
    }

    public GachaMultiBox? GetMultiBox(string? UID) => UID.NotNulAndEmpty() ? MultiBoxes?.Find(box => box.UID == UID) : null;

    public List<Item>? GetPossibleReward(string? BoxUID) => FindBox(BoxUID)?.GetPossibleRewards();

    private GachaBox? FindBox(string? uid) => GachaBoxes.Find(box => box.UID == uid);
}
