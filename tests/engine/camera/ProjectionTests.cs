/*
 * Checks the camera's mapping between world and screen in both directions, and when Camera.Main is
 * available. Screen points carry the depth along the view direction as their third value, which is
 * what makes the way back possible.
 */
namespace Brakka.Engine.Tests;

public sealed class ProjectionTests : TestWorld
{
    private readonly Camera camera = new() { FieldOfView = 90 };

    /// <summary>
    /// With a field of view of 90 degrees, 10 units fill half the height of 360 pixels at depth 10,
    /// so X 10 lands at 640 + 360 = 1000. At depth 20 the same distance is 180 pixels. A point
    /// behind the camera gets a negative depth.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 640, 360, 10)]
    [InlineData(10, 0, 0, 1000, 360, 10)]
    [InlineData(0, 10, 0, 640, 720, 10)]
    [InlineData(0, -10, 10, 640, 180, 20)]
    [InlineData(0, 0, -15, 640, 360, -5)]
    public void X_runs_right_and_y_up_from_the_lower_left(float x, float y, float z, float right, float up, float depth)
    {
        Spawn(camera).Node.Position = new Vector3(0, 0, -10);
        Near.Equal(new Vector3(right, up, depth), camera.WorldToScreen(new Vector3(x, y, z)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_tilted_camera_projects_both_ways(float width, float height)
    {
        World.ScreenSize = new Vector2(width, height);
        var rig = new Node("Rig") { LocalPosition = new(5, -30, -40), LocalEuler = new(-38, 0, 0), LocalScale = new(3) };
        Spawn(camera, rig.Spawn());
        Assert.True(camera.Node.Forward is { Y: > 0, Z: > 0 });

        foreach (var point in (Vector3[])[new(0, 0, 0), new(20, 35, -6), new(-60, -10, 0)])
        {
            var seen = camera.WorldToScreen(point);
            Near.Equal(point, camera.ScreenToWorld(seen.XY(), seen.Z));
            // A ray is measured by the distance from the camera, unlike ScreenToWorld, which takes
            // the depth.
            Near.Equal(point, camera.RayThrough(seen.XY()).At(Vector3.Distance(point, camera.Node.Position)));
            Assert.Equal(seen.Z, Vector3.Transform(point, camera.View).Z, 1e-3f);
        }
    }

    [Fact]
    public void The_main_camera_is_there_for_whatever_is_created_with_it()
    {
        Camera? found = null;
        var early = new Witness([]) { On = { ["create"] = _ => found = Camera.Main } };
        // The early node comes before the camera in the list and must find it all the same while
        // being created.
        Catalog.Scenes["City"] = () => [new Node("Early") { Components = [early] }, new Node("Camera") { Components = [camera] }];
        Scenes.Load("City");
        Step();
        Assert.Same(camera, found);

        camera.Enabled = false;
        Assert.Null(Camera.Main);
    }
}
