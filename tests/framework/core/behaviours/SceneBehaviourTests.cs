/*
 * Checks components that act on a scene by themselves: turning, facing a camera, ending an effect,
 * ignoring collisions and filling the background. The tests spawn nodes or register a scene in the
 * catalog, let simulated time pass with Step or Run, and then read the state of the nodes.
 * Expected angles and times follow from the settings given to the component. Toucher is a probe
 * that counts contacts for the collision test.
 */
namespace Halvane.Tests;

public sealed class SceneBehaviourTests : TestWorld
{
    [Fact]
    public void A_rotor_follows_its_clock_and_one_without_speed_switches_off()
    {
        // At half speed, one second turns the scaled rotor by 90 * 0.5 = 45 degrees, while
        // ignoreTimescale gives the other its full 90.
        var scaled = Spawn(new Rotate { RotateSpeed = new(0, 0, 90) });
        var unscaled = Spawn(new Rotate { RotateSpeed = new(0, 0, 90), ignoreTimescale = true });
        var still = Spawn(new Rotate());
        Clock.Scale = 0.5f;
        Run(1);

        Near.Equal(new Vector2(45, 90), new Vector2(scaled.Node.LocalEuler.Z, unscaled.Node.LocalEuler.Z));
        Assert.False(still.Enabled);
    }

    [Theory]
    [InlineData(false, false, 40)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, -40)]
    public void A_first_turn_covers_its_range(bool random, bool negatives, float least)
    {
        // Two hundred draws bring the smallest and largest angle near the ends of the range, so
        // the asserts can allow just 2 degrees. Without bRandomBetween the turn is Angles itself,
        // and minimum and maximum are both 40.
        var turned = Enumerable.Range(0, 200)
            .Select(_ => new RotateOnStart { Angles = new(0, 40, 0), bRandomBetween = random, bUseNegativesInRandom = negatives })
            .Select(rotor => Spawn(rotor))
            .ToList();
        Step(2);

        Assert.Equal(least, turned.Min(it => it.Node.LocalEuler.Y), 2f);
        Assert.Equal(40, turned.Max(it => it.Node.LocalEuler.Y), 2f);
    }

    [Fact]
    public void A_sign_faces_a_camera_that_comes_later_in_its_scene_and_a_spare_camera_steps_back()
    {
        // The sign hangs under a parent turned by 70 degrees and is listed before the cameras. It
        // matches the camera's world rotation only if it makes up for the parent's turn and finds
        // a camera that comes after it.
        var sign = new Node("Sign") { Components = [new FaceToCamera()] };
        var main = new Node("Main") { LocalEuler = new(-38, 0, 10), Components = [new Camera(), new CameraToggle()] };
        var spare = new Node("Spare") { Components = [new Camera(), new CameraToggle()] };
        Catalog.Scenes["City"] = () => [new Node("Hero") { LocalEuler = new(0, 0, 70), Children = [sign] }, main, spare];
        Scenes.Load("City");
        Step();

        Near.Equal(main.Rotation, sign.Rotation);
        Assert.Equal((true, false), (main.Active, spare.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_effect_is_put_away_a_whole_play_after_it_was_last_switched_on(bool destroy)
    {
        // One play lasts 2 / 4 = 0.5 seconds, and the delay makes it 0.75. Half a second passes
        // before the node is toggled, so a countdown that carried on would end after 0.25 instead.
        var particles = new ParticleSystem { Style = new() { Look = default! }, Duration = 2, SimulationSpeed = 4 };
        var effect = Spawn(new DisableAfterPlay { PS = particles, Delay = 0.25f, bDestroy = destroy });
        Run(0.5);
        effect.Node.Active = false;
        effect.Node.Active = true;

        Assert.Equal(0.75, RunUntil(() => !effect.IsRunning), 3);
        Assert.Equal(destroy, effect.IsDestroyed);
    }

    [Fact]
    public void Every_pair_of_a_group_ignores_each_other_but_nobody_else()
    {
        var bodies = Enumerable.Range(0, 4)
            .Select(_ => new Node("Body") { Components = [new CircleCollider(), new Toucher()] }).ToList();
        var group = new IgnoreCollisions2D { IgnoreUs = [.. bodies.Take(3).Select(body => body.Get<Collider2D>()!)] };
        new Node("Crowd") { Components = [group], Children = bodies }.Spawn();
        Step(2);

        // The three grouped bodies touch just the fourth, which touches all three. Without the
        // group each body would count 3.
        Assert.Equal([1, 1, 1, 3], bodies.Select(body => body.Get<Toucher>()!.Contacts));
    }

    [Fact]
    public void The_background_fills_the_view_just_short_of_the_far_plane()
    {
        var (camera, shared) = (new Camera { Far = 100 }, new Material { Shading = Shading.Gradient });
        var background = new CameraBGPlane { BGPlaneMat = shared };
        new Node("Camera") { LocalEuler = new(-38, 0, 0), Components = [background, camera] }.Spawn();
        var plane = camera.Node.Find<MeshRenderer>()!;

        // Viewport corners in the order of the mesh positions: top left, top right, bottom left,
        // bottom right. The third value is the depth, one unit short of Far.
        Vector3[] corners = [new(0, 1, 99), new(1, 1, 99), new(0, 0, 99), new(1, 0, 99)];
        for (int i = 0; i < corners.Length; i++)
            Near.Equal(corners[i], camera.WorldToViewport(plane.Node.ToWorld(plane.Mesh!.Positions[i])));
        Assert.Equal(new Vector4(camera.Aspect * 2.8f, 2, 0, 0), plane.Material!.GetVector("_SecondTextureUV"));
        // The tiling belongs on the plane's own material, because a write to the shared one would
        // reach its other users.
        Assert.Equal(default, shared.GetVector("_SecondTextureUV"));
    }

    [Fact]
    public void A_background_without_a_camera_builds_nothing()
    {
        Assert.Empty(Spawn(new CameraBGPlane { BGPlaneMat = new Material() }).Node.Children);
        Assert.Equal(["[ERROR] CameraGradientBackground must be attached to the Camera!"], Log.TakeErrors());
    }

    private sealed class Toucher : Component, IContactListener
    {
        /// <summary>
        /// Contacts begun so far; the end of a contact does not lower it.
        /// </summary>
        public int Contacts { get; private set; }

        public void OnContactBegin(Collider2D other) => Contacts++;

        public void OnContactStay(Collider2D other) { }

        public void OnContactEnd(Collider2D other) { }
    }
}
