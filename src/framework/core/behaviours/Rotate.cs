/*
 * Turns its node every frame by its speed times the scaled or unscaled frame time.
 */
namespace Halvane;

/// <summary>Keeps its node turning.</summary>
public class Rotate : Component, IUpdatable
{
    /// <summary>Degrees a second.</summary>
    public Vector3 RotateSpeed;
    public Space Space;
    public bool ignoreTimescale;

    public void OnUpdate() => Node.Turn(RotateSpeed * (ignoreTimescale ? Clock.UnscaledDelta : Clock.Delta), Space);

    /// <summary>
    /// With zero speed at the start it switches itself off, so a speed set later also needs
    /// Enabled.
    /// </summary>
    protected override void OnStart() => Enabled = !RotateSpeed.IsZero();
}
