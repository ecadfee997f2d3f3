namespace Halvane;

// The reward road. It grows across days, and starts over when its last reward has been claimed.
public partial class ATaskMaster
{
    /// <summary>
    /// Notes a claim, and returns whether that finished the road. Testing that the level was reached, granting its
    /// reward and saving are the caller's.
    /// </summary>
    public bool ClaimRewardRoad(int Index)
    {
        if (SaveData?.RewardRoad is not { } road)
            return false;

        road.ClaimReward(Index);
        if (!IsFinished(road))
            return false;

        Log.Warning("Init new reward road!");
        StartOver(road);
        return true;
    }

    protected void InitRewardRoad()
    {
        if (SaveData is null)
        {
            Log.Error("Unablt to init Reward Road for tasks!", Node);
            return;
        }

        var road = SaveData.RewardRoad = new AProgress { Config = AllTasks.RewardRoadConfig };
        road.Init(0);
        road.Load();
        if (IsFinished(road))
            StartOver(road);
    }

    private static bool IsFinished(AProgress road) => road.ClaimedReward == road.Config.Levels?.Count - 1;

    private static void StartOver(AProgress road)
    {
        road.Init(0);
        road.ClaimedReward = -1;
    }
}
