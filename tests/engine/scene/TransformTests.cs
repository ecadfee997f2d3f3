/*
 * Checks how nodes combine their placement with that of their parents, and how rotations convert
 * to and from Euler angles. The tests share a parent at (10, 0, 0), turned 90 degrees about z and
 * scaled by 2, so a wrong order of scale, turn and shift shows in the numbers. Near.Equal allows
 * for rounding.
 */
namespace Brakka.Engine.Tests;

public sealed class TransformTests : TestWorld
{
    private readonly Node parent;

    public TransformTests() =>
        parent = new Node("Parent") { LocalPosition = new(10, 0, 0), LocalEuler = new(0, 0, 90), LocalScale = new(2) }.Spawn();

    [Fact]
    public void A_child_follows_the_scale_turn_and_position_of_all_above_it()
    {
        var child = new Node("Child") { LocalPosition = new(1, 0, 0) }.Spawn(parent);
        var grandchild = new Node("Grandchild") { LocalPosition = new(0, 1, 0) }.Spawn(child);
        // In the parent's space the grandchild is at (1, 1). Scaled that is (2, 2), turned (-2,
        // 2), and shifted by 10 it is (8, 2).
        Near.Equal(new Vector3(8, 2, 0), grandchild.Position);
        Near.Equal(-Vector3.UnitX, grandchild.Up);

        // An uneven scale acts along the parent's own axes before the turn: (1, 1) becomes (3, 1),
        // then (-1, 3), then (9, 3).
        parent.LocalScale = new Vector3(3, 1, 1);
        Near.Equal(new Vector3(9, 3, 0), grandchild.Position);
    }

    [Fact]
    public void World_placement_can_be_set_and_kept_under_a_parent()
    {
        var node = new Node("Node") { LocalPosition = new(1, 2, 3), LocalEuler = new(20, 30, 40) }.Spawn();
        node.SetParent(parent, keepWorldPlacement: true);
        Near.Equal(new Vector3(1, 2, 3), node.Position);
        Near.Equal(Rotations.FromEuler(20, 30, 40), node.Rotation);
        // A half makes up for the parent's scale of 2, which keeps the size in the world.
        Near.Equal(new Vector3(0.5f), node.LocalScale);

        (node.Position, node.Rotation) = (new Vector3(10, 4, 0), Quaternion.Identity);
        // The place is 4 above the parent. Undoing the turn gives (4, 0) and undoing the scale (2,
        // 0).
        Near.Equal(new Vector3(2, 0, 0), node.LocalPosition);
        Near.Equal(new Vector3(0, 0, -90), node.LocalEuler);

        // Under a zero scale each local position lands on the parent, so the request cannot be
        // met, but the result must stay a finite place.
        parent.LocalScale = Vector3.Zero;
        node.Position = Vector3.One;
        Near.Equal(parent.Position, node.Position);
        // A node cannot go below its own descendant, as that would close a circle.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(node));
    }

    /// <summary>
    /// Forward starts as +z. The turn takes it to x, and in the node's own space the parent's 90
    /// degrees about z then carry x on to y.
    /// </summary>
    [Theory]
    [InlineData(Space.Own, 0, 1, 0)]
    [InlineData(Space.World, 1, 0, 0)]
    public void A_turn_is_about_the_axes_asked_for(Space space, float x, float y, float z)
    {
        parent.Turn(new Vector3(0, 90, 0), space);
        Near.Equal(new Vector3(x, y, z), parent.Forward);
    }

    [Fact]
    public void Moved_is_raised_once_until_the_place_is_read_again()
    {
        var child = new Node("Child").Spawn(parent);
        int moves = 0;
        child.Moved += () => moves++;
        // Reading the position arms the event; later changes raise it once until the next read.
        _ = child.Position;

        // The scale is already 2, so nothing moves.
        parent.LocalScale = new Vector3(2);
        Assert.Equal(0, moves);
        parent.LocalPosition = Vector3.One;
        parent.LocalPosition = Vector3.Zero;
        Assert.Equal(1, moves);
        _ = child.Position;
        child.SetParent(null);
        Assert.Equal(2, moves);
    }

    [Fact]
    public void Euler_angles_survive_the_round_trip_even_at_the_poles()
    {
        float[] angles = [-180, -135, -90, -89.9f, -20, 0, 45, 89.99f, 90, 170, 400];
        foreach (var degrees in from x in angles from y in angles from z in angles select new Vector3(x, y, z))
        {
            var rotation = Rotations.FromEuler(degrees);
            // Compares rotations, not angles, since several sets of angles can describe one
            // rotation, at the poles above all.
            Near.Equal(rotation, Rotations.FromEuler(Rotations.ToEuler(rotation)));
        }
        Near.Equal(new Vector3(-38, 120, 15), Rotations.ToEuler(Rotations.FromEuler(-38, 120, 15)));
    }

    [Fact]
    public void An_upright_model_stands_towards_the_camera_and_faces_up_the_field()
    {
        Near.Equal(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitY, Rotations.Upright));
        Near.Equal(Rotations.Upright, Rotations.Look(forward: Vector3.UnitY, up: -Vector3.UnitZ));
    }
}
