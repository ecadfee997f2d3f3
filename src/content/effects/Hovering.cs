namespace Brakka.Content;

/// <summary>Bobs and sways an upright token without ever turning its face away.</summary>
internal sealed class Hovering : Component, IUpdatable
{
    public void OnUpdate()
    {
        // Its place on the field sets the phase, so that no two move in step.
        double time = Clock.Now + Node.Parent!.Position.X;
        Node.LocalPosition = new Vector3(0, 0, -PickUps.TokenHeight - 0.09f * (float)Math.Sin(3.2 * time));

        // It leans back to meet a camera that looks down on it.
        var sway = Rotations.FromEuler(0, 32 * (float)Math.Sin(2.1 * time), 0);
        Node.LocalRotation = Rotations.Upright * Rotations.FromEuler(35, 0, 0) * sway;
    }
}
