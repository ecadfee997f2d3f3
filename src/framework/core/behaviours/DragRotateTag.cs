namespace Halvane;

/// <summary>A turntable: dragging turns a model, which spins on a little when let go.</summary>
public class DragRotateTag : Component, IUpdatable, IPointerDownListener, IPointerUpListener
{
    private const float PointerDepth = 10;
    private const float SpinKeptPerFrame = 0.9f;
    private const float FastSpinWindow = 2;

    public Camera? Cam;
    public Node? HeroVisual;
    public Vector3 RotationAxis = Vector3.UnitY;

    /// <summary>Every press on this node counts as a press on the model, without a ray being cast at it.</summary>
    public bool bUseCanvasRaycater;

    /// <summary>The squared distance from the press beyond which it is a drag.</summary>
    public float ROTATE_THRESHOLD = 1;
    public float RotationSpeed = 10;

    /// <summary>The tap: a press on the model that never became a drag.</summary>
    public Action? OnPointerUpEvent;
    public float FastRotationThreshold = 3500;

    private Vector3 PrevMousePos;

    // Its x is the turn, in degrees a frame.
    private Vector3 DeltaPos;
    private Vector3 ClickPos;
    private bool bRaycastHit;
    private bool bMoved;
    private bool bPointerDown;
    private float CummulativeDeltaPosX;
    private double LastRotationTime;

    /// <summary>Raised when quick swipes, one after another, add up to <see cref="FastRotationThreshold"/>.</summary>
    public event Action? EventOnFastRotation;

    public void SetHeroVisual(Node? GO)
    {
        HeroVisual = GO;
        if (!Cam.IsAlive())
            Cam = Camera.Main;
    }

    public bool CheckDragTreshold(float MoveDist) => ROTATE_THRESHOLD < MoveDist;

    public Vector3 UpdatePos(Vector3 Pos) => Cam?.ScreenToWorld(Pos.XY(), PointerDepth).XY().WithZ(0) ?? default;

    public void OnPointerDown(PointerEvent pointer)
    {
        bRaycastHit = bUseCanvasRaycater
            || (Camera.Main is { } camera && PickSphere.Cast(camera.RayThrough(pointer.Position)) is { } hit
                && hit.Node == HeroVisual);
        bPointerDown |= bRaycastHit;
        PrevMousePos = DeltaPos = Vector3.Zero;
        ClickPos = UpdatePos(pointer.Position.WithZ(0));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!bMoved && bPointerDown)
            OnPointerUpEvent?.Invoke();
        bPointerDown = false;
    }

    public void OnUpdate()
    {
        if (bPointerDown)
        {
            FollowPointer(UpdatePos(Input.PointerPosition.WithZ(0)));
        }
        else
        {
            bMoved = false;
            DeltaPos.X *= SpinKeptPerFrame;
        }

        if (bRaycastHit && !Maths.Approximately(DeltaPos.X, 0))
            HeroVisual?.Turn(RotationAxis * DeltaPos.X);
        else
            DeltaPos = Vector3.Zero;
    }

    protected override void OnCreate() => Cam = Camera.Main;

    private void FollowPointer(Vector3 point)
    {
        var previous = PrevMousePos;
        PrevMousePos = point;
        if (previous.IsZero())
            return;

        DeltaPos = RotationSpeed * (previous - point) / 3;
        if (bMoved)
            return;

        float fromPress = Vector3.DistanceSquared(ClickPos, point);
        CountTowardsFastSpin(fromPress);
        bMoved = CheckDragTreshold(fromPress);
        if (bMoved)
            LastRotationTime = Clock.SinceSceneLoad;
        else
            DeltaPos = Vector3.Zero;
    }

    private void CountTowardsFastSpin(float distanceSquared)
    {
        if (Clock.SinceSceneLoad - LastRotationTime > FastSpinWindow)
        {
            CummulativeDeltaPosX = 0;
            return;
        }

        CummulativeDeltaPosX += distanceSquared;
        if (CummulativeDeltaPosX < FastRotationThreshold)
            return;

        EventOnFastRotation?.Invoke();
        CummulativeDeltaPosX = 0;
    }
}
