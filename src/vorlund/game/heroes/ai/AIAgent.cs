namespace Vorlund;

/// <summary>Marks the node that finds a rival's way. The rival's body follows it.</summary>
public class AIAgent : Component
{
    public PathAgent? AIPathComponent;
    public float BaseRadius;

    protected override void OnCreate()
    {
        AIPathComponent = Node.Get<PathAgent>();
        BaseRadius = AIPathComponent?.Radius ?? 0;
    }
}
