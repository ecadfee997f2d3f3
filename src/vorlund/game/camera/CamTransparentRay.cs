namespace Vorlund;

/// <summary>Turns the one building that stands between the camera and the player's hero see-through.</summary>
public class CamTransparentRay : Component, IUpdatable
{
    public Node? Hero;
    public float Distance;

    /// <summary>The ray is this long, divided by the field of view.</summary>
    public float CamCoeff = 300;
    public Vector3 DownVector = new(0, -1, 0);
    public LayerMask BreakableMask;
    public Breakable? Breakable;
    public Camera? Cam;

    public void BeginPlay(Node HeroT, Node? CamT)
    {
        BreakableMask = Layers.MaskOf(Constants.Layers.Breakables);
        Hero = HeroT;
        Node.Active = true;
        Cam = Helpers.Camera;
    }

    public void OnUpdate()
    {
        if (Cam.IsAlive())
            Distance = CamCoeff / Cam.FieldOfView;
        if (!Hero.IsAlive())
            return;

        var hit = Physics.Raycast(Hero.Position.XY(), DownVector.XY(), Distance, BreakableMask);
        var inFront = hit?.Collider.Node.Get<Breakable>() is { bSetTransparentIfNeeded: true } building ? building : null;
        if (inFront == Breakable)
            return;

        if (Breakable.IsAlive())
            Breakable.SetTransparent(false);
        Breakable = inFront;
        Breakable?.SetTransparent(true);
    }
}
