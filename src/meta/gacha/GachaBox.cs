namespace Halvane;

/// <summary>A weighted draw of rewards.</summary>
public sealed class GachaBox
{
    public string? UID;
    public int TotalWeight;

    /// <summary>Here each weight is a running total: the roll below which that entry, or an earlier one, wins.</summary>
    public List<GachaItem>? InnerRewardList;

    public void InitBoxWithData(BoxData Data)
    {
        UID = Data.BoxUID;
        TotalWeight = 0;
        InnerRewardList = [];
        foreach (var entry in Data.RewardsList)
        {
            TotalWeight += entry.Weight;
            InnerRewardList.Add(new GachaItem(entry.Item, TotalWeight));
        }
    }

    /// <summary>Where no weight wins, the result is one of the configuration's own items, which must not be changed.</summary>
    public Item? GenerateReward()
    {
        if (InnerRewardList.IsNullOrEmpty())
        {
            Log.Error("Rewards are null!");
            return null;
        }

        int roll = Rng.Range(0, TotalWeight);
        if (InnerRewardList.Find(entry => entry.Weight > roll) is { } winner)
            return winner.Item is { } won ? new Item(won.Type, won.UID, Rng.Range(won.Amount, won.MaxAmount + 1)) : null;

        Log.Error("Couldn't generate reward by weight!");
        return InnerRewardList.Random()?.Item;
    }

    public List<Item> OpenBox(int Amount)
    {
        List<Item> rewards = [];
        for (int draw = 0; draw < Amount; draw++)
        {
            if (GenerateReward() is { } reward)
                rewards.Add(reward);
        }
        return rewards;
    }

    /// <summary>One item for each type and UID, with the widest range that a single draw can give.</summary>
    public List<Item>? GetPossibleRewards()
    {
        if (InnerRewardList.IsNullOrEmpty())
            return null;

        List<Item> possible = [];
        foreach (var item in InnerRewardList.Select(entry => entry.Item).OfType<Item>())
        {
            if (possible.GetFirstWithTypeUID(item) is { } listed)
            {
                listed.Amount = Math.Min(listed.Amount, item.Amount);
                listed.MaxAmount = Math.Max(listed.MaxAmount, item.MaxAmount);
            }
            else
            {
                possible.Add(new Item(item));
            }
        }
        return possible;
    }
}
