namespace Brakka.Engine;

/// <summary>Drives its node round a closed loop of waypoints at a steady speed, with its up axis to the front.</summary>
public sealed class WaypointPath : Component, IUpdatable
{
    // The heading looks this far before and behind, which rounds it through a corner.
    private const float Wheelbase = 1;

    private int leg;
    private float alongLeg;
    private Vector3 heading;

    public WaypointPath() => Enabled = false;

    /// <summary>In world space. From the last the way leads back to the first.</summary>
    public IReadOnlyList<Vector3> Waypoints { get; init; } = [];

    public float Speed { get; init; } = 3;

    /// <summary>Sets off from the first waypoint.</summary>
    public void Restart()
    {
        (leg, alongLeg) = (0, 0);
        Enabled = Waypoints.Any(point => point != Waypoints[0]);
        if (Enabled)
            Drive(0);
    }

    public void Pause() => Enabled = false;

    public void OnUpdate() => Drive(Speed * Clock.Delta);

    private void Drive(float distance)
    {
        alongLeg += distance;
        while (alongLeg >= LengthOf(leg))
        {
            alongLeg -= LengthOf(leg);
            leg = (leg + 1) % Waypoints.Count;
        }

        Node.Position = PointAt(leg, alongLeg);
        var ahead = (PointAt(leg, alongLeg + Wheelbase) - PointAt(leg, alongLeg - Wheelbase)).Normalized();

        // Where the way doubles back on itself, before and behind are the same point.
        if (ahead.IsZero())
            ahead = (EndOf(leg) - Waypoints[leg]).Normalized();
        if (Vector3.DistanceSquared(ahead, heading) < 1e-8f)
            return;

        heading = ahead;
        Node.Rotation = Rotations.FromEuler(0, 0, Maths.SignedAngle(Vector2.UnitY, ahead.XY()));
    }

    private Vector3 PointAt(int from, float distance)
    {
        while (distance < 0)
        {
            from = (from + Waypoints.Count - 1) % Waypoints.Count;
            distance += LengthOf(from);
        }
        for (; distance >= LengthOf(from); from = (from + 1) % Waypoints.Count)
            distance -= LengthOf(from);
        return Vector3.Lerp(Waypoints[from], EndOf(from), distance / LengthOf(from));
    }

    private Vector3 EndOf(int from) => Waypoints[(from + 1) % Waypoints.Count];

    private float LengthOf(int from) => Vector3.Distance(Waypoints[from], EndOf(from));
}
