/*
 * Checks how the director moves the real camera between virtual ones: it shows the view with the
 * highest priority and blends for one second when that changes. Two views follow the same hero
 * from different distances, and the constructor steps once so that every test starts with the
 * camera on the upper view. The tests then change priorities, the clock, the hero or the noise and
 * compare the camera with the view it should show.
 */
namespace Brakka.Engine.Tests;

public sealed class VirtualCameraTests : TestWorld
{
    private readonly Camera camera = new();
    private readonly Node hero = new("Hero") { LocalPosition = new(10, 5, 0) };
    private readonly VirtualCamera above;
    private readonly VirtualCamera close;

    public VirtualCameraTests()
    {
        hero.Spawn();
        new Node("Camera") { Components = [camera, new CameraDirector { BlendSeconds = 1 }] }.Spawn();
        close = View(priority: 1, lens: 40, tilt: -70, distance: 8);
        above = View(priority: 2, lens: 16, tilt: -38, distance: 50);
        Step();
    }

    private Vector2 HeroOnScreen => camera.WorldToScreen(hero.Position).XY();

    [Fact]
    public void The_highest_view_is_cut_to_and_a_change_blends_with_the_subject_kept_in_the_middle()
    {
        AssertShows(above);
        close.Priority = 3;
        Run(0.5);
        // Halfway through the blend the lens is halfway between 16 and 40.
        Assert.Equal(28, camera.FieldOfView, 0.01f);
        Near.Equal(World.ScreenSize / 2, HeroOnScreen, within: 0.1f);

        Run(0.6);
        AssertShows(close);
        // Losing the highest view starts a blend too, so the other one is reached after a further
        // second.
        close.Node.Destroy();
        Run(1.1);
        AssertShows(above);
    }

    [Fact]
    public void A_blend_stands_still_in_a_pause_and_turns_back_without_a_jump()
    {
        close.Priority = 3;
        Run(0.5);
        var halfWay = camera.Node.Position;
        Clock.Scale = 0;
        Run(1);
        Assert.Equal(halfWay, camera.Node.Position);

        (Clock.Scale, close.Priority) = (1, 1);
        // The priority falls back below 2 in the middle of the blend; the way back has to start
        // where the camera stands, so one frame moves it very little.
        Step();
        Near.Equal(halfWay, camera.Node.Position, within: 0.1f);
        Run(1);
        AssertShows(above);
    }

    [Fact]
    public void A_view_trails_its_target_without_turning_and_stays_when_that_is_gone()
    {
        var (start, rotation) = (camera.Node.Position, camera.Node.Rotation);
        hero.Position += new Vector3(4, 0, 0);
        hero.LocalEuler = new Vector3(0, 0, 90);
        Step();
        // The hero jumped by 4, but after one frame the camera has covered between 0.1 and 2 of
        // it.
        Assert.InRange(camera.Node.Position.X - start.X, 0.1f, 2);

        Run(2);
        hero.Destroy();
        Run(1);
        // The target is gone by now, and the camera keeps the place it had reached.
        Near.Equal(start + new Vector3(4, 0, 0), camera.Node.Position);
        Near.Equal(rotation, camera.Node.Rotation);
    }

    [Fact]
    public void Noise_shakes_the_picture_and_leaves_no_trace()
    {
        above.NoiseGain = 1;
        float farthest = 0;
        for (int i = 0; i < 30; i++)
        {
            Step();
            farthest = Math.Max(farthest, Vector2.Distance(World.ScreenSize / 2, HeroOnScreen));
        }
        // In pixels: the shake must be visible, yet keep the hero near the middle.
        Assert.InRange(farthest, 4, 20);
        Assert.Equal(0, this.AllocatedOver(30));

        above.NoiseGain = 0;
        Step();
        AssertShows(above);
    }

    /// <summary>
    /// Places the view behind the hero along its own line of sight, which is why the hero appears
    /// in the middle of the screen at any tilt or distance.
    /// </summary>
    private VirtualCamera View(int priority, float lens, float tilt, float distance)
    {
        var view = new VirtualCamera { Priority = priority, FieldOfView = lens };
        var rotation = Rotations.FromEuler(tilt, 0, 0);
        var follow = new CameraFollow { Target = hero, Offset = Vector3.Transform(-Vector3.UnitZ * distance, rotation) };
        new Node("View") { LocalRotation = rotation, Components = [view, follow] }.Spawn();
        return view;
    }

    private void AssertShows(VirtualCamera view)
    {
        Near.Equal(view.Node.Position, camera.Node.Position);
        Near.Equal(view.Node.Rotation, camera.Node.Rotation);
        Assert.Equal(view.FieldOfView, camera.FieldOfView);
    }
}
