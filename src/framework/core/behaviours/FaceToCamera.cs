namespace Halvane;

/// <summary>Keeps its node facing the same way as the main camera, and so flat to the screen.</summary>
public class FaceToCamera : Component, ILateUpdatable
{
    public Camera? FaceToMe;

    public void OnLateUpdate()
    {
        if (FaceToMe.IsAlive())
            Node.Rotation = FaceToMe.Node.Rotation;
    }

    protected override void OnEnable() => FaceToMe = Camera.Main;
}
