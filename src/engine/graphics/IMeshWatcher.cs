namespace Brakka.Engine;

/// <summary>Hears of every change to the shown meshes, so that a renderer need never look at those that stand still.</summary>
public interface IMeshWatcher
{
    /// <summary>It appeared, moved or was given another material. See <see cref="Node.Moved"/> for when a move is told.</summary>
    void OnChanged(MeshRenderer renderer);

    void OnGone(MeshRenderer renderer);
}
