/*
 * Checks Physics.Raycast against shapes whose hits can be worked out by hand, and then against
 * random turned boxes. Most casts go through Cast, which fixes the length at 30 and takes all
 * layers; Raycast is called directly where length or mask matters. Apart from one deliberate Step,
 * rays are cast without letting a frame pass.
 */
namespace Brakka.Engine.Tests;

public sealed class RayTests : FieldFixture
{
    [Fact]
    public void A_ray_finds_the_nearest_solid_of_its_mask_within_its_length()
    {
        Prop(new(20, 0), new(2));
        var house = Prop(new(10, 0), new(2));
        var hero = Ball("hero", new(5, 0.6f));
        Ball("boost", new(2, 0), isTrigger: true);

        // The ray runs 0.6 below the circle's centre and meets it 0.8 before x = 5, at 4.2. It
        // passes the trigger at x = 2, and the direction need not have length 1.
        var first = Cast(default, new(7, 0))!.Value;
        Assert.Same(hero, first.Collider);
        Near.Equal(new Vector2(4.2f, 0), first.Point);
        Near.Equal(new Vector2(-0.8f, -0.6f), first.Normal);

        var props = Layers.MaskOf("Breakable");
        Assert.Equal(new RayHit(house, new(9, 0), new(-1, 0), 9), Physics.Raycast(default, Vector2.UnitX, 30, props));
        // The house's face is at a distance of 9, just out of reach.
        Assert.Null(Physics.Raycast(default, Vector2.UnitX, 8.9f, props));
        Assert.Null(Cast(default, -Vector2.UnitX));
        Assert.Null(Cast(default, Vector2.Zero));
    }

    [Fact]
    public void A_ray_sees_changes_made_earlier_in_the_same_frame()
    {
        var house = Prop(new(10, 30), new(2));
        Step();
        house.Node.Position = new Vector3(10, 0, 0);
        Assert.NotNull(Cast(default, Vector2.UnitX));
        house.Enabled = false;
        Assert.Null(Cast(default, Vector2.UnitX));
    }

    [Fact]
    public void A_ray_leaves_what_it_starts_inside_unless_that_is_only_by_rounding()
    {
        var house = Prop(default, new(4));
        Ball("hero", new(-1.5f, 0));
        Assert.Null(Cast(new(-1.9f, 0), Vector2.UnitX));
        // The start is 0.0001 inside the face at x = -2, which counts as being on it when the ray
        // heads inwards. The hero, entered far deeper, is still left out.
        Assert.Same(house, Cast(new(-1.9999f, 0), Vector2.UnitX)?.Collider);
        Assert.Null(Cast(new(-1.9999f, 0), -Vector2.UnitX));
    }

    [Fact]
    public void A_hit_lies_on_the_face_of_a_far_off_turned_box_and_no_corner_leaks()
    {
        var random = new Random(3);
        for (int i = 0; i < 300; i++)
        {
            var box = Prop(new Vector2(Between(-65, 65), Between(-65, 65)), new(Between(1, 9), Between(1, 9)), Between(0, 360));
            // Both points are in the box's own space, where its right face is at x = 0.5. Keeping
            // y within 0.45 stays off the corners, so the normal is certain.
            var (face, from) = (OnBox(0.5f, Between(-0.45f, 0.45f)), OnBox(1.5f, Between(-1, 1)));
            var hit = Cast(from, face - from)!.Value;
            Assert.Equal(0.5f, box.Node.ToLocal(hit.Point.WithZ(0)).X, 5e-5f);
            Near.Equal(box.Node.Right.XY(), hit.Normal);

            // Aims exactly at a corner, where either face may answer but one has to.
            Assert.NotNull(Cast(OnBox(1, 1), OnBox(0.5f, 0.5f) - OnBox(1, 1)));
            box.Node.DestroyNow();

            Vector2 OnBox(float x, float y) => box.Node.ToWorld(new Vector3(x, y, 0)).XY();
        }

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    }

    private static RayHit? Cast(Vector2 from, Vector2 direction) => Physics.Raycast(from, direction, 30, LayerMask.All);
}
