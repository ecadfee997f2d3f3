namespace Halvane;

/// <summary>Keeps its rectangle inside the part of the screen that nothing covers.</summary>
public class UISafeArea : Component, IUpdatable
{
    public bool ConformX = true;
    public bool ConformY = true;

    private RectNode? Panel;
    private Rect LastSafeArea;

    /// <summary>The height in pixels of the covered band at the top.</summary>
    public float TopCutoutArea { get; private set; }

    public void Refresh()
    {
        var area = Screen.SafeArea;
        if (Panel is null || area == LastSafeArea)
            return;

        LastSafeArea = area;
        TopCutoutArea = Screen.Height - area.Height - area.Y;
        if (!ConformX)
            area = area with { X = 0, Width = Screen.Width };
        if (!ConformY)
            area = area with { Y = 0, Height = Screen.Height };
        Panel.AnchorMin = area.Min / Screen.Size;
        Panel.AnchorMax = area.Max / Screen.Size;
    }

    public void OnUpdate() => Refresh();

    protected override void OnCreate()
    {
        Panel = Node as RectNode;
        if (Panel is null)
        {
            Log.Error("Cannot apply safe area - no RectTransform found on " + Node.Name);
            Node.Destroy();
        }
        Refresh();
    }
}
