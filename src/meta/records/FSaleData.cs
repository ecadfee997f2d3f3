/*
 * Carries one sale offer as plain public fields, with no check on their values or ranges.
 */
namespace Halvane;

/// <summary>A sale offer.</summary>
public sealed class FSaleData
{
    public string? UID;
    public List<Item>? SalesContent;
    public string? SKU;
    public Item? Cost;
    public double Duration;
    public int Priority;
    public int Profit;
    public int MinCombats;
    public int MaxCombats;
}
