/*
 * Interrupts a test's world with the given root and does nothing when stepped.
 */
namespace Brakka.Engine.Tests;

internal sealed record Curtain(Node Root) : IInterruption
{
    public void Step(float seconds) { }
}
