namespace Vorlund;

/// <summary>The hit-point bar over a prop that the player is breaking. The HUD owns and recycles these.</summary>
public class BreakableUI : Component, IUpdatable
{
    public Image Slider = null!;

    /// <summary>Shows what half a second more of the same damage would leave.</summary>
    public Image DecorSlider = null!;
    public Vector3 Offset;
    public LifeTimer? LifeTimer;
    public Camera? Cam;

    /// <summary>With <see cref="Width"/>, the area that the bar stays in. A width of 0 takes both from the parent.</summary>
    public float Height;
    public float Width;

    private Vector2? measuredParent;

    public void Show(LifeTimer B)
    {
        LifeTimer = B;
        if (!Cam.IsAlive())
            Cam = Helpers.Camera;
    }

    public void Set(float HPLeftPercent, float HeroAttackPowerPercent)
    {
        bool appearing = !Node.Active;
        if (appearing)
        {
            Node.Active = true;
            DecorSlider.Fill = 1;
        }

        Slider.Fill = HPLeftPercent;
        if (DecorSlider.Fill > 0.95f * HPLeftPercent)
            DecorSlider.Fill = HPLeftPercent - HeroAttackPowerPercent;

        MeasureArea();
        if (appearing)
            OnUpdate();
    }

    public void Hide()
    {
        if (LifeTimer?.BreakableUI == this)
            LifeTimer.TurnUIOff();
        LifeTimer = null;
        Node.Active = false;
    }

    public void OnUpdate()
    {
        if (!Cam.IsAlive() || LifeTimer is null)
            return;

        if (!LifeTimer.IsAlive() || !LifeTimer.Enabled)
        {
            Hide();
            return;
        }

        Node.Position = Cam.WorldToScreen(LifeTimer.Node.Position).XY().WithZ(0) + Offset;
        ClampPos();
    }

    public void ClampPos()
    {
        var half = Vector2.Max(new Vector2(Width, Height) / 2, Vector2.Zero);
        Node.LocalPosition = Vector2.Clamp(Node.LocalPosition.XY(), -half, half).WithZ(0);
    }

    private void MeasureArea()
    {
        if (Node.Parent is not RectNode { Rect.Size: var parent })
            return;

        // An area taken from the parent is taken again when the window changes shape.
        if (measuredParent is { } before && before != parent)
            Width = Height = 0;
        if (Width != 0)
            return;

        measuredParent = parent;
        float margin = 0.2f * parent.X;
        Width = parent.X - margin;
        Height = (Height == 0 ? parent.Y : Height) - margin;
    }
}
