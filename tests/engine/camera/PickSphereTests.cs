/*
 * Shoots level rays along Z at different heights and checks which sphere PickSphere.Cast returns,
 * including when one is disabled or its node inactive.
 */
namespace Brakka.Engine.Tests;

public sealed class PickSphereTests : TestWorld
{
    [Fact]
    public void A_ray_picks_the_nearest_live_sphere_ahead_at_its_scaled_place_and_size()
    {
        // Scale moves the center as well as the size: the near sphere spans heights of about 1 to
        // 3, the far one 2 to 6, so 2.9 meets both and 3.1 just the far one.
        var far = Sphere(z: 20, scale: 4);
        var near = Sphere(z: 10, scale: 2);
        Sphere(z: -10, scale: 2);

        Assert.Same(near, PickAt(height: 2.9f));
        Assert.Same(far, PickAt(height: 3.1f));
        Assert.Null(PickAt(height: 0.9f));

        near.Enabled = false;
        Assert.Same(far, PickAt(height: 2.9f));
        far.Node.Active = false;
        Assert.Null(PickAt(height: 2.9f));
    }

    private static PickSphere? PickAt(float height) => PickSphere.Cast(new Ray(new Vector3(0, height, 0), Vector3.UnitZ));

    private PickSphere Sphere(float z, float scale)
    {
        var sphere = Spawn(new PickSphere { Center = Vector3.UnitY });
        (sphere.Node.Position, sphere.Node.LocalScale) = (new Vector3(0, 0, z), new Vector3(scale));
        return sphere;
    }
}
