/*
 * Follows meshes between the shared batches and the loose set. The constructor makes the batcher
 * the watcher of the world's graphics, spawns two cubes and waits until both rest in one batch.
 * Each test then changes something, updates the batcher by hand as a frame would, and looks at
 * where the meshes went.
 */
using Brakka.Content;

namespace Brakka.Desktop.Tests;

public sealed class BatcherTests : TestWorld
{
    private static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One, Color.White).Build();

    private readonly Batcher batcher = new();
    private readonly Node holder;
    private readonly MeshRenderer prop;
    private readonly MeshRenderer neighbour;

    public BatcherTests()
    {
        // Set before the cubes are spawned, so the batcher hears of them from the start.
        World.Graphics.Watcher = batcher;
        holder = new Node("Holder").Spawn();
        prop = Spawn(new MeshRenderer { Mesh = Cube, Material = new Material() }, holder);
        neighbour = Spawn(new MeshRenderer { Mesh = Cube, Material = new Material() });
        Settle();
    }

    [Theory]
    [InlineData("moved with its parent")]
    [InlineData("given another material")]
    [InlineData("its material edited")]
    [InlineData("switched off and on")]
    public void AChangedMeshLeavesItsBatchAtOnceAndComesBackWhenLeftAlone(string change)
    {
        var batch = Assert.Single(batcher.Batches);
        // The second round shows that a mesh which has come back can leave again.
        for (int round = 1; round <= 2; round++)
        {
            batch.IsStale = false;
            // The last case switches the holder off and on within one assignment, left to right,
            // so no update falls between and the batcher must notice the switching itself.
            if (change == "moved with its parent")
                holder.LocalPosition = new Vector3(round, 0, 0);
            else if (change == "given another material")
                prop.Material = new Material();
            else if (change == "its material edited")
                prop.Material.SetColor(Material.Glow, Color.White);
            else
                (holder.Active, holder.Active) = (false, true);
            // One update is enough to leave the batch, while coming back takes the full wait.
            batcher.Update();

            Assert.True(batcher.Loose.Contains(prop) && batch.IsStale);
            Assert.Equal([neighbour], batch.Members);

            Settle();
            // A returning mesh is added at the end, which is why the order differs from the order
            // of spawning.
            Assert.Equal([neighbour, prop], batch.Members);
            Assert.Equal(0, batcher.Loose.Count);
        }
    }

    [Fact]
    public void WhatKeepsMovingOrIsSeeThroughStaysLoose()
    {
        neighbour.Material = new Material { Color = Color.White.WithAlpha(0.5f) };
        for (int frame = 1; frame < 3 * Batcher.FramesToSettle; frame++)
        {
            // Whole-number division moves the holder only on each fourth frame: frames 1 to 3 give
            // X = 1, frames 4 to 7 give 2. Such short rests must not count as settling.
            holder.LocalPosition = new Vector3(frame / 4 + 1, 0, 0);
            batcher.Update();
            Assert.Equal(2, batcher.Loose.Count);
        }
    }

    [Fact]
    public void AMeshShrunkToNothingCostsNothingUntilItGrowsAndADestroyedOneIsForgotten()
    {
        neighbour.Node.DestroyNow();
        holder.LocalScale = Vector3.Zero;
        Settle();
        Assert.Empty(batcher.Batches);
        // A mesh of zero scale is in neither place, so it is not drawn at all.
        Assert.Equal(0, batcher.Loose.Count);

        holder.LocalScale = Vector3.One;
        // Checked without an update in between, so the mesh appears in the same frame in which it
        // grows.
        Assert.True(batcher.Loose.Contains(prop));
    }

    private void Settle()
    {
        // Runs one update more than FramesToSettle, so a change made just before still has its
        // full wait.
        for (int i = 0; i <= Batcher.FramesToSettle; i++)
            batcher.Update();
    }
}
