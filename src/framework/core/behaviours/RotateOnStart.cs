namespace Halvane;

/// <summary>Turns its node once, by fixed angles or by random ones up to them.</summary>
public class RotateOnStart : Component
{
    public bool bRandomBetween;
    public bool bUseNegativesInRandom;
    public Vector3 Angles;
    public Space Space;

    protected override void OnStart() =>
        Node.Turn(bRandomBetween ? new Vector3(Draw(Angles.X), Draw(Angles.Y), Draw(Angles.Z)) : Angles, Space);

    private float Draw(float limit) => Rng.Range(bUseNegativesInRandom ? -limit : 0, limit);
}
