using System.Diagnostics.CodeAnalysis;

namespace Halvane;

public static class LootBoxExtensions
{
    /// <summary>Whether a slot that holds this is free.</summary>
    public static bool IsEmpty([NotNullWhen(false)] this FLootBox? LB) => string.IsNullOrEmpty(LB?.UID);
}
