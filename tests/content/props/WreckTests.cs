/*
 * Breaks and rebuilds the breakable props, and checks that the pieces of a building fill the whole
 * of it. The kinds to test are found by reflection and run one after another in a single world,
 * each being destroyed before the next is built.
 */
using System.Reflection;
using Vorlund;

namespace Brakka.Content.Tests;

public class WreckTests
{
    /// <summary>
    /// Finds public static properties of type PropKind in the exported types of its assembly, so a
    /// new kind declared that way is tested without being listed here. Snacks are left out.
    /// </summary>
    private static IEnumerable<PropKind> BreakableKinds => typeof(PropKind).Assembly.GetExportedTypes()
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Where(property => property.PropertyType == typeof(PropKind))
        .Select(property => (PropKind)property.GetValue(null)!)
        .Where(kind => kind.Tier != Tier.Snack);

    [Fact]
    public void EveryPropFallsToTheGroundShrinksAwayTogetherAndStandsAgainWhenRebuilt()
    {
        using var world = new TestWorld();
        new Node("Camera") { LocalPosition = new(0, 0, -50), Components = [new Camera()] }.Spawn();
        // A check over an empty list would pass, so the reflection must have found something.
        Assert.NotEmpty(BreakableKinds);
        Assert.All(BreakableKinds, kind =>
        {
            var prop = Props.Build(kind, variant: 0).Spawn().Get<Breakable>()!;
            var renderers = prop.Node.FindAll<MeshRenderer>();
            // Relies on the search order: the first renderer is the intact prop and the rest are
            // its fragments.
            var (intact, fragments) = (renderers[0], renderers[1..]);
            var places = fragments.ConvertAll(fragment => fragment.Node.Position);
            int completions = 0;
            prop.OnBreakCompleteEvent += _ => completions++;
            world.Step();

            prop.BreakIntoPieces();
            Assert.Equal(fragments, renderers.Where(renderer => renderer.Enabled));
            world.RunUntil(() => !prop.Node.Active, limitSeconds: 2);
            Assert.Equal(1, completions);
            // Up is negative Z, so a fragment must end less than 1.5 above the ground as well as
            // shrunk below a fifth.
            Assert.All(fragments, fragment => Assert.True(fragment.Node.Position.Z > -1.5f && fragment.Node.LocalScale.X < 0.2f));

            prop.HandleRevive();
            // Time runs on after the revival, so a leftover of the break that still moved or hid
            // something would show.
            world.Step(5);
            Assert.Equal([intact], renderers.Where(renderer => renderer.Enabled));
            Assert.All(fragments.Zip(places), pair =>
                Assert.True(Vector3.Distance(pair.First.Node.Position, pair.Second) < 1e-3f));
            prop.Node.DestroyNow();
        });
    }

    [Fact]
    public void ChunksAreClosedAndAddUpToTheBuilding()
    {
        var sketch = new PropSketch();
        sketch.Solid().Block(default, new(5, 9, 4), Color.White);
        // Adds up signed tetrahedra from the origin for each chunk. An open or inverted chunk
        // would spoil the total, which must be 5 * 9 * 4 = 180.
        var volumes = sketch.Finish().Fragments.Select(chunk => chunk.Mesh.Indices.Select(i => chunk.Mesh.Positions[i]).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6)).ToList();

        Assert.Equal(12, volumes.Count);
        Assert.Equal(5 * 9 * 4, volumes.Sum(), tolerance: 0.05f);
    }
}
