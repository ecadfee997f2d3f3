namespace Brakka.Engine;

/// <summary>A component that works with its node's rectangle, and so belongs on a <see cref="RectNode"/>.</summary>
public abstract class UiComponent : Component
{
    public RectNode RectNode => Node as RectNode ?? throw new InvalidOperationException($"{this} needs a rectangle node.");
}
