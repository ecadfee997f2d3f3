namespace Halvane;

/// <summary>Switches a spare camera off in a scene that is already seen through another.</summary>
public class CameraToggle : Component
{
    private Camera? CamComp;

    protected override void OnCreate() => CamComp = Node.Get<Camera>();

    protected override void OnStart() => Node.Active = Camera.Main == CamComp;
}
