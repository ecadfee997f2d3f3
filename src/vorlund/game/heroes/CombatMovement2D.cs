namespace Vorlund;

/// <summary>
/// Turns a wanted direction into motion on the field: it steps the body forward, slides it along the face of a
/// breakable in its way, and turns it towards where it travels.
/// </summary>
public class CombatMovement2D : Component, IUpdatable
{
    private const float SlideSpeedMF = 0.75f;
    private const float FaceTolerance = 5e-5f;

    public Vector2 CurrentMoveDir;
    public float LookMoveAngleDiff;
    public Vector2 LookAtDir;
    public float Speed;
    public float RotationSpeed;
    public AIAgent? Agent;
    public LayerMask MoveMask;

    /// <summary>In seconds since the scene loaded; negative for never.</summary>
    public float TrackEndTime;
    public Vector2 ImpulseDirection;
    public float ImpulseSpeed;
    public float ImpulseRemainedTime;

    public bool Moving { get; set; }

    /// <summary>The last forward ray hit a breakable.</summary>
    public bool bObstacleHit { get; set; }

    public bool bAIControlled { get; set; }

    public Node? TrackMe { get; set; }

    public bool HasTrackTarget => TrackMe.IsAlive();

    public void Move(Vector2 Direction) => CurrentMoveDir = Direction.Normalized();

    public void InitAI(AIAgent? MyAgent)
    {
        Agent = MyAgent;
        bAIControlled = MyAgent.IsAlive();
    }

    public void Track(Node TrackMeToSet, float TrackTime)
    {
        TrackMe = TrackMeToSet;
        TrackEndTime = TrackTime < 0 ? TrackTime : (float)Clock.SinceSceneLoad + TrackTime;
    }

    public void Impulse(Vector2 Direction, float Speed, float Time) =>
        (ImpulseDirection, ImpulseSpeed, ImpulseRemainedTime) = (Direction, Speed, Time);

    public void OnUpdate()
    {
        float seconds = Clock.Delta;
        UpdateLookDirection();

        Moving = !CurrentMoveDir.IsZero();
        if (Moving && !bAIControlled)
            Step(CurrentMoveDir, Speed * seconds);

        Turn(seconds);

        if (ImpulseRemainedTime > 0 && !ImpulseDirection.IsZero())
        {
            ImpulseRemainedTime -= seconds;
            if (!bAIControlled)
                Step(ImpulseDirection, ImpulseSpeed * seconds);
        }
    }

    protected override void OnStart() => MoveMask = Layers.MaskOf(Constants.Layers.Breakables);

    /// <summary>The direction along the face that was hit. Only the unit box of a node has faces.</summary>
    private static Vector2? FaceTangent(Node box, Vector2 point)
    {
        var offFace = Vector2.Abs(Vector2.Abs(box.ToLocal(point.WithZ(box.Position.Z)).XY()) - new Vector2(0.5f));
        return offFace.X <= FaceTolerance ? box.Up.XY()
            : offFace.Y <= FaceTolerance ? box.Right.XY()
            : null;
    }

    private void UpdateLookDirection()
    {
        if (!TrackMe.IsAlive())
        {
            LookAtDir = CurrentMoveDir.IsZero() ? Node.Up.XY() : CurrentMoveDir;
        }
        else if (TrackEndTime < 0 || TrackEndTime > Clock.SinceSceneLoad)
        {
            LookAtDir = (TrackMe.Position - Node.Position).XY();
        }
        else
        {
            TrackMe = null;
            LookAtDir = CurrentMoveDir;
        }
    }

    private void Step(Vector2 direction, float length)
    {
        if (Maths.Approximately(length, 0))
            return;

        // Looking two steps ahead keeps the body's centre outside the box, where rays still see it.
        var from = Node.Position.XY();
        var obstacle = Physics.Raycast(from, direction, 2 * length, MoveMask);
        bObstacleHit = obstacle is not null;
        if (obstacle is not { } hit)
        {
            Node.Position += (direction * length).WithZ(0);
            return;
        }

        if (FaceTangent(hit.Collider.Node, hit.Point) is not { } tangent)
            return;

        // The hit lies along the ray, and the ray's direction stays exact when the body is a hair from the wall.
        float angle = Maths.SignedAngle(tangent, direction);
        var slide = CurrentMoveDir.Rotate(MathF.Abs(angle) <= 90 ? -angle : 180 - angle);
        if (Physics.Raycast(from, slide, length, MoveMask) is null)
            Node.Position += (slide * length * SlideSpeedMF).WithZ(0);
    }

    private void Turn(float seconds)
    {
        if (LookAtDir.IsZero())
            return;

        var up = Node.Up.XY();
        float toTravel = Maths.SignedAngle(up, CurrentMoveDir);
        float heading = Maths.SignedAngle(Vector2.UnitY, up);
        Node.Rotation = Rotations.FromEuler(0, 0, heading + Maths.Clamp01(seconds * RotationSpeed) * toTravel);
        LookMoveAngleDiff = toTravel - Maths.SignedAngle(up, LookAtDir);
    }
}
