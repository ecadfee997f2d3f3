using System.Text.Json.Serialization;

namespace Halvane;

/// <summary>The pack of one day.</summary>
public sealed class FUserTasks
{
    public List<FTask>? Data;

    /// <summary>In UTC.</summary>
    public DateTime Created;

    /// <summary>Outlives the pack, and so is saved under keys of its own.</summary>
    [JsonIgnore]
    public AProgress? RewardRoad;

    /// <summary>Whether the pack is whole and its UTC day has not ended.</summary>
    public bool Valid() =>
        !Data.IsNullOrEmpty()
        && Created != default
        && Created.Date >= Clock.UtcNow.Date
        && Data.TrueForAll(task => task?.Valid() == true);

    public FTask? Get(int Index) => Data.GetSafe(PlaceOf(Index));

    public bool ReplaceTask(int Index, FTask NewTask)
    {
        int place = PlaceOf(Index);
        if (place >= 0)
            Data![place] = NewTask;
        return place >= 0;
    }

    private int PlaceOf(int index) => Data?.FindIndex(task => task?.Index == index) ?? -1;
}
