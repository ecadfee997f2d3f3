namespace Vorlund;

/// <summary>An arrow at the edge of the screen that points at one rival out of view, with that rival's power.</summary>
public class UIEnemyPoiner : Component, IUpdatable
{
    // The rival itself may be behind the camera, where a projection turns round; a point this near never is.
    private const float ProbeDistance = 20;
    private const float HeightLeftToHud = 320;

    public Image ArrowImage = null!;

    /// <summary>The area whose border the arrow travels along.</summary>
    public RectNode Parent = null!;
    public Label PowerAmountText = null!;

    /// <summary>Turns against the arrow, so that the number stays upright.</summary>
    public Node CircleWithText = null!;
    public float ScreenPaddingPercent = 0.1f;

    private Node? Target;
    private Camera? Cam;
    private Hero? HeroRef;
    private Node? PlayerTransform;

    // In pixels from the centre of the screen.
    private Vector3 TargetPositionScreenPoint;
    private int? shownPower;

    // Worked out on use, since the window can change shape during a match.
    private float Padding => Parent.Rect.Width * ScreenPaddingPercent;

    private float SWidth => Parent.Rect.Width - Padding;

    private float SHeight => Parent.Rect.Height - Padding - HeightLeftToHud;

    private float Resolution => SWidth / SHeight;

    /// <summary>From 0 to 360 degrees, counterclockwise from the right.</summary>
    public static float GetAngleFromVectorFloat(Vector3 direction) =>
        MathF.Atan2(direction.Y, direction.X) * Maths.DegreesPerRadian is var angle && angle < 0 ? angle + 360 : angle;

    public void BeginPlay(Hero H, Node PlayerTransform)
    {
        HeroRef = H;
        Target = H.Node;
        this.PlayerTransform = PlayerTransform;
        ArrowImage.Color = Configs.GetHeroUIColor(H.ID);
        CircleWithText.Get<Image>()!.Color = ArrowImage.Color;
    }

    public void SetOnScreen(bool bOnScreen) => ArrowImage.Node.Active = !bOnScreen;

    /// <summary>Pushes a point along its own direction onto the border of the pointer area.</summary>
    public Vector3 ClampPos(float x, float y, float z)
    {
        float reach = MathF.Abs(x / y) > Resolution ? SWidth / 2 / MathF.Abs(x) : SHeight / 2 / MathF.Abs(y);
        return float.IsFinite(reach) ? new Vector3(x * reach, y * reach, z) : new Vector3(0, 0, z);
    }

    public void OnUpdate()
    {
        if (!Target.IsAlive() || HeroRef is not { bAlive: true } || !Cam.IsAlive() || Cam.IsOnScreen(Target.Position, 0, 0))
        {
            SetOnScreen(true);
            return;
        }

        SetOnScreen(false);
        var from = PlayerTransform!.Position;
        var probe = from + (Target.Position - from).Normalized() * ProbeDistance;
        TargetPositionScreenPoint = (Cam.WorldToScreen(probe).XY() - Screen.Size / 2).WithZ(0);

        float angle = GetAngleFromVectorFloat(TargetPositionScreenPoint.Normalized());
        ArrowImage.Node.LocalPosition = ClampPos(TargetPositionScreenPoint.X, TargetPositionScreenPoint.Y, 0);
        ArrowImage.Node.LocalEuler = new Vector3(0, 0, angle);
        CircleWithText.LocalEuler = new Vector3(0, 0, -angle);

        if (shownPower != HeroRef.PowerLvl)
            PowerAmountText.Text = HeroRef.PowerLvl.ToText();
        shownPower = HeroRef.PowerLvl;
    }

    protected override void OnCreate() => Cam = Helpers.Camera;
}
