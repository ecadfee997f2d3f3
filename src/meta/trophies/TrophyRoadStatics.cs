using System.Diagnostics.CodeAnalysis;

namespace Halvane;

public static class TrophyRoadStatics
{
    public static bool IsValid([NotNullWhen(true)] TrophyRoad? InRoad) =>
        InRoad is { CurrentLevel: >= 0, CurrentProgress: { x: >= 0, z: >= 0 } };

    /// <summary>The saved road, or a new one where that is missing or damaged.</summary>
    [return: NotNullIfNotNull(nameof(InMyConfig))]
    public static TrophyRoad? Load(TrophyRoadConfig? InMyConfig)
    {
        if (InMyConfig is null)
        {
            Log.Error("Something went wrong!");
            return null;
        }

        var road = Persistence.GetEncrypted<TrophyRoad>(InMyConfig.SaveKey);
        if (!IsValid(road))
            return New(InMyConfig);

        road.Init(InMyConfig);
        return road;
    }

    /// <summary>A road at level 0, which at once replaces the saved one.</summary>
    [return: NotNullIfNotNull(nameof(InMyConfig))]
    public static TrophyRoad? New(TrophyRoadConfig? InMyConfig)
    {
        if (InMyConfig is null)
        {
            Log.Error("Unable to init Trophy road! Please fix it!");
            return null;
        }

        var road = new TrophyRoad { CurrentProgress = InMyConfig.GetLevelBoundsVec3(0) with { y = 0 }, UnclaimedReward = [] };
        road.Init(InMyConfig);
        return road;
    }

    /// <summary>How far the amount is from one bound to the other. It is not clamped.</summary>
    public static float NormalizedProgress(RoadProgress progress) =>
        progress.x == progress.z ? 0 : (float)(progress.y - progress.x) / (progress.z - progress.x);
}
