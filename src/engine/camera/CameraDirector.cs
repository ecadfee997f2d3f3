namespace Brakka.Engine;

/// <summary>Gives the camera beside it the live virtual camera's view, and blends when another becomes live.</summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? live;
    private CameraPose shown;
    private CameraPose blendFrom;
    private float blended = 1;

    public float BlendSeconds { get; init; } = 1.6f;

    internal static void Step(Roster<VirtualCamera> views)
    {
        VirtualCamera? best = null;
        foreach (var view in views)
        {
            view.Follow();
            if (best is null || view.Priority > best.Priority)
                best = view;
        }

        if (best is not null && Camera.Main is { } camera)
            camera.Node.Get<CameraDirector>()?.Show(best, camera);
    }

    private void Show(VirtualCamera view, Camera camera)
    {
        // The first view of a scene is cut to.
        if (view != live && live is not null)
            (blendFrom, blended) = (shown, 0);
        live = view;

        blended = Math.Min(blended + Clock.Delta / BlendSeconds, 1);
        shown = blended < 1 ? CameraPose.Blend(blendFrom, view.Pose(), Ease.InOutSine.At(blended)) : view.Pose();
        Node.Position = shown.Position;
        Node.Rotation = shown.Rotation;
        camera.FieldOfView = shown.FieldOfView;
    }
}
