namespace Brakka.Engine;

/// <summary>
/// Something that stands in front of the game, such as a full-screen ad or the store's dialog. While it is up the
/// game's clocks, callbacks, routines and tweens stand still, and the pointer reaches only <see cref="Root"/>.
/// </summary>
public interface IInterruption
{
    Node Root { get; }

    /// <summary>Runs in place of the game's frame.</summary>
    void Step(float seconds);
}
