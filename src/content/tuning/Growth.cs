using Halvane;
using Vorlund;

namespace Brakka.Content;

/// <summary>How a hero grows: the power that each level takes, and the size, pace and view that it brings.</summary>
public static class Growth
{
    private static readonly int[] Thresholds =
    [
        0, 7, 18, 36, 62, 98, 145, 205, 280, 375, 490, 630, 800, 1000, 1230,
        1470, 1720, 1980, 2250, 2530, 2830, 3150, 3500, 3900, 4400, 5100, 6000, 7200, 9000, 12000,
    ];

    private static readonly (float Level, float Scale)[] Sizes = [(0, 1.6f), (4, 2.9f), (10, 5.8f), (18, 10.5f), (29, 14)];

    public static float FirstScale => Sizes[0].Scale;

    public static ProgressConfigSO Levels { get; } = Tuning.Ladder("", "POWER", Thresholds);

    public static PowerUpConfigSO Curves { get; } = new()
    {
        ScaleCurve = Curve.Linear(Sizes),
        MoveSpeedCurve = Curve.Linear((0, 1), (4, 1.15f), (10, 1.4f), (18, 1.75f), (29, 2)),
        CameraDistanceCurve = BySize(CameraRig.PullBackFor),
        CameraFOVMFLevelScaleCurve = BySize(CameraRig.LensFor),
    };

    /// <summary>The pace of the walk animation: the bigger, the more ponderous.</summary>
    public static Curve Stride { get; } = Curve.Linear((0, 1.35f), (6, 1.05f), (18, 0.8f));

    private static Curve BySize(Func<float, float> ofScale) =>
        Curve.Linear([.. Sizes.Select(key => (key.Level, ofScale(key.Scale)))]);
}
