/*
 * Get reads a table built once in the constructor, so boxes added to the list later are not found,
 * while GetMultiBox searches its list on each call.
 */
namespace Halvane;

public sealed class GachaConfigSO
{
    public readonly List<BoxData>? Boxes;

    /// <summary>The boxes by UID, the first of a UID winning; none without boxes.</summary>
    public readonly Dictionary<string, BoxData>? Table;

    public List<GachaMultiBox>? MultiBoxes;

    public GachaConfigSO(List<BoxData>? boxes)
    {
        Boxes = boxes;
        // DistinctBy must come first, as ToDictionary throws on a repeated UID.
        if (Boxes.IsNullOrEmpty())
            Log.Error("GACHA boxes config is empty!");
        else
            Table = Boxes.DistinctBy(box => box.BoxUID).ToDictionary(box => box.BoxUID);
    }

    public BoxData? Get(string? BoxUID) => BoxUID is null ? null : Table?.GetValueOrDefault(BoxUID);

    public GachaMultiBox? GetMultiBox(string? UID) => UID.NotNulAndEmpty() ? MultiBoxes?.Find(box => box.UID == UID) : null;
}
