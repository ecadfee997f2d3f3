using System.Runtime.InteropServices;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>
/// Sorts the scene's meshes into those that are loose and those that rest in a batch. Any change makes a mesh loose at
/// once; an opaque one that is then left alone for a while joins the batch of its neighbourhood.
/// </summary>
internal sealed class Batcher : IMeshWatcher
{
    /// <summary>Longer than the pauses of a rattle, so that a prop under attack does not go in and out.</summary>
    public const int FramesToSettle = 20;

    private const int CellSize = 12;

    private readonly Dictionary<(int X, int Y, int Size), Batch> batches = [];
    private readonly Dictionary<MeshRenderer, Batch> homes = [];
    private readonly Dictionary<MeshRenderer, long> changedAt = [];
    private long frame;

    public Roster<MeshRenderer> Loose { get; } = new();

    public Dictionary<(int X, int Y, int Size), Batch>.ValueCollection Batches => batches.Values;

    public static bool IsSeeThrough(MeshRenderer renderer) => renderer.Material.Color.A < 1 || renderer.Mesh.IsSeeThrough;

    public void OnChanged(MeshRenderer renderer)
    {
        CollectionsMarshal.GetValueRefOrAddDefault(changedAt, renderer, out bool wasLoose) = frame;
        if (wasLoose)
            return;

        LeaveBatch(renderer);
        Loose.Add(renderer);
    }

    public void OnGone(MeshRenderer renderer)
    {
        LeaveBatch(renderer);
        Loose.Remove(renderer);
        changedAt.Remove(renderer);
    }

    /// <summary>Once a frame, before drawing.</summary>
    public void Update()
    {
        frame++;
        foreach (var batch in batches.Values)
        {
            while (batch.TakeEditedMaterial() is { } material)
                Loosen(batch, material);
            if (batch.Members.Count == 0)
            {
                batch.Buffers?.Dispose();
                batches.Remove(batch.Cell);
            }
        }

        foreach (var renderer in Loose)
        {
            // A node tells of its next move only after its matrix has been read.
            _ = renderer.Node.WorldMatrix;
            if (frame - changedAt[renderer] > FramesToSettle && renderer is not SkinnedMeshRenderer && !IsSeeThrough(renderer))
                Settle(renderer);
        }
    }

    // Wide meshes, such as the ground, get a coarser grid of their own: they would keep a batch of props in every view.
    private static (int X, int Y, int Size) CellOf(Bounds bounds)
    {
        int size = CellSize;
        while (size < MathF.Max(bounds.Size.X, bounds.Size.Y) && size < 1000)
            size *= 2;
        return ((int)MathF.Floor(bounds.Center.X / size), (int)MathF.Floor(bounds.Center.Y / size), size);
    }

    private void Settle(MeshRenderer renderer)
    {
        Loose.Remove(renderer);
        changedAt.Remove(renderer);

        // What has been eaten stays in the scene, shrunk to nothing.
        var bounds = Pose.BoundsOf(renderer);
        if (!(bounds.Size.LengthSquared() > 0))
            return;

        var cell = CellOf(bounds);
        var batch = CollectionsMarshal.GetValueRefOrAddDefault(batches, cell, out _) ??= new Batch(cell);
        batch.Add(renderer, bounds);
        homes[renderer] = batch;
    }

    private void Loosen(Batch batch, Material material)
    {
        for (int i = batch.Members.Count - 1; i >= 0; i--)
        {
            if (batch.Members[i].Material == material)
                OnChanged(batch.Members[i]);
        }
    }

    private void LeaveBatch(MeshRenderer renderer)
    {
        if (homes.Remove(renderer, out var batch))
            batch.Remove(renderer);
    }
}
