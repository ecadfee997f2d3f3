namespace Brakka.Engine;

/// <summary>Gives a node another place while the window is wide. The place it was built with is the tall one.</summary>
public sealed class WidePlace(Place wide) : UiComponent, ILayout
{
    /// <summary>The width over the height from which a window counts as wide.</summary>
    public const float Threshold = 1.25f;

    private Place tallPlace;
    private Vector3 tallScale;
    private bool isWide;

    /// <summary>
    /// Enlarges the node in a wide window, where a unit is fewer pixels. Not for a node whose scale is tweened.
    /// </summary>
    public float Scale { get; init; } = 1;

    public void Arrange()
    {
        if (isWide == Screen.Width >= Screen.Height * Threshold)
            return;

        isWide = !isWide;
        if (isWide)
            (tallPlace, tallScale) = (RectNode.Place, Node.LocalScale);
        RectNode.Place = isWide ? wide : tallPlace;
        if (Scale != 1)
            Node.LocalScale = isWide ? tallScale * new Vector3(Scale, Scale, 1) : tallScale;
    }

    // At once, so that whoever measures the node as it appears finds it in its place.
    protected override void OnEnable() => Arrange();
}
