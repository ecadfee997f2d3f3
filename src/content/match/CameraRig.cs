using Vorlund;

namespace Brakka.Content;

/// <summary>The lobby's and the match's views, and how the match's keeps a growing hero a steady share of the window.</summary>
public static class CameraRig
{
    private const float TiltDegrees = 38;

    // A long lens keeps the camera above the towers while the hero is small.
    private const float Lens = 16;

    private static readonly Vector3 CombatEuler = new(-TiltDegrees, 0, 0);

    private static float FirstDistance => DistanceFor(Growth.FirstScale);

    /// <summary>Top-down view: how much farther back than at the first level the camera stands.</summary>
    public static float PullBackFor(float heroScale) => DistanceFor(heroScale) - FirstDistance;

    /// <summary>The other view: the lens that shows as much from where the camera started.</summary>
    public static float LensFor(float heroScale) =>
        2 * MathF.Atan(ViewHeightFor(heroScale) / 2 / FirstDistance) * Maths.DegreesPerRadian;

    public static Node Build(Node player, out CamFOV rules, out CamShake shake, out CamTransparentRay seeThrough)
    {
        // Aimed a little above the hero's feet.
        var offset =
            Vector3.Transform(-Vector3.UnitZ * FirstDistance, Rotations.FromEuler(CombatEuler)) + new Vector3(0, 0.5f, 0);
        return new Node("Cameras")
        {
            Children =
            [
                View("Lobby", player, new Vector3(-77, 0, 0), new Vector3(0, -7.3f, -2.17f), lens: 40, priority: 100, out var lobby),
                View("Combat", player, CombatEuler, offset, Lens, priority: 10, out var combat),
                new Node("SeeThrough") { Active = false, Components = [seeThrough = new CamTransparentRay { CamCoeff = 9 * Lens }] },
            ],
            Components =
            [
                shake = new CamShake { CombatCam = combat },
                rules = new CamFOV
                {
                    Enabled = false,
                    MainCombatCam = combat,
                    LobbyCam = lobby,
                    CamBaseFOV = Lens,
                    AimCamFOV = Lens,
                    CamMaxFOV = 75,
                    CamFOVChangeSpeed = 2,
                    Offset = offset,
                    Distance = 0,
                },
            ],
        };
    }

    private static float ViewHeightFor(float heroScale) => 6.2f + 4.6f * heroScale;

    private static float DistanceFor(float heroScale) =>
        ViewHeightFor(heroScale) / 2 / MathF.Tan(Lens / 2 * Maths.RadiansPerDegree);

    private static Node View(string name, Node target, Vector3 euler, Vector3 offset, float lens, int priority, out VirtualCamera view) =>
        new(name)
        {
            LocalEuler = euler,
            Components =
            [
                view = new VirtualCamera { Priority = priority, FieldOfView = lens },
                new CameraFollow { Target = target, Offset = offset },
            ],
        };
}
