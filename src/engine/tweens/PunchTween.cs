namespace Brakka.Engine;

/// <summary>Knocks a node's scale out by an amount, lets it swing to and fro ever less, and leaves it where it was.</summary>
internal sealed class PunchTween(Node node, Vector3 punch, float seconds, int vibrato, float elasticity) : Tween(node, seconds)
{
    private readonly Node node = node;

    // Vibrato counts swings a second; the least is out and back.
    private readonly int swings = Math.Max((int)(vibrato * seconds), 2);
    private Vector3 rest;

    protected override void Begin() => rest = node.LocalScale;

    protected override void Apply(float progress)
    {
        int swing = Math.Min((int)(progress * swings), swings - 1);
        float within = Ease.InOutSine.At(progress * swings - swing);
        node.LocalScale = progress == 1 ? rest : rest + punch * float.Lerp(TurningPoint(swing), TurningPoint(swing + 1), within);
    }

    private float TurningPoint(int index) =>
        index == 0 ? 0 : (swings - index) / (swings - 1f) * (index % 2 == 1 ? 1 : -elasticity);
}
