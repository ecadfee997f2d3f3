namespace Halvane;

/// <summary>A possible reward and its share of the draws.</summary>
public sealed class GachaItem(Item? I, int W)
{
    /// <summary>Its amount and maximum are the range of the reward, both ends included.</summary>
    public Item? Item = I;

    public int Weight = W;
}
