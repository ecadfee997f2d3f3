namespace Brakka.Engine;

/// <summary>Walks its node to a destination. A prop in the way holds it up: it presses on, and slides along the face.</summary>
public sealed class PathAgent : Component, IUpdatable
{
    // Props fall and come back, so a way is planned only this far ahead, and often.
    private const float Horizon = 12;
    private const float Agility = 9;
    private const float SlowestTurn = 0.45f;
    private const float Gap = 0.05f;

    private static readonly LayerMask Props = new(1 << ColliderSpace.PropLayer);

    private Vector2 goal;
    private Vector2? detour;
    private double nextPlan;

    /// <summary>None makes it stand. One off the field leads to the nearest place on it.</summary>
    public Vector3? Destination { get; set; }

    public float MaxSpeed { get; set; } = 1;

    /// <summary>How near counts as there.</summary>
    public float EndReachedDistance { get; set; }

    /// <summary>Within this much of a turn or of the end, the agent stops steering for it.</summary>
    public float Radius { get; init; } = 0.25f;

    /// <summary>A destination that jumps behind the agent is noticed only with the next plan; until then it carries on.</summary>
    public float SecondsBetweenPlans { get; init; } = 0.3f;

    /// <summary>In degrees a second. A slow turner swings round in an arc instead of doubling back.</summary>
    public float TurnSpeed { get; init; } = 720;

    /// <summary>How it is trying to move; pressed against a house, it still points into the house.</summary>
    public Vector3 Velocity { get; private set; }

    public void OnUpdate()
    {
        float seconds = Clock.Delta;
        if (seconds == 0 || PathGrid.Active is not { } grid)
            return;

        var here = Node.Position.XY();
        var wanted = WantedVelocity(grid, here, seconds);
        var velocity = Steer(Velocity.XY(), wanted, seconds);
        Velocity = wanted == default && velocity.LengthSquared() < 1e-3f ? default : velocity.WithZ(0);
        Node.Position = Advance(grid, here, Velocity.XY() * seconds, maySlide: true).WithZ(Node.Position.Z);
    }

    protected override void OnDisable() => (Velocity, Destination, nextPlan) = (default, null, 0);

    private static Vector2 Advance(PathGrid grid, Vector2 from, Vector2 step, bool maySlide)
    {
        // Confined before the ray is cast: pulled back afterwards, it could land inside a prop at the field's edge.
        step = grid.Confine(from + step) - from;
        float length = step.Length();
        if (length < 1e-5f)
            return from;
        if (Physics.Raycast(from, step, length + Gap, Props) is not { } hit)
            return grid.Confine(from + step);

        var reached = from + step / length * Math.Max(hit.Distance - Gap, 0);
        var left = from + step - reached;
        return maySlide ? Advance(grid, reached, left - hit.Normal * Vector2.Dot(left, hit.Normal), maySlide: false) : reached;
    }

    private Vector2 Steer(Vector2 velocity, Vector2 wanted, float seconds)
    {
        // It slows down for a turn, which tightens the arc: at full speed it could circle its destination for ever.
        float off = Maths.SignedAngle(velocity, wanted);
        float pace = Math.Max(MathF.Cos(off * Maths.RadiansPerDegree), SlowestTurn);
        float speed = float.Lerp(velocity.Length(), wanted.Length() * pace, Maths.Clamp01(Agility * seconds));
        float turn = Math.Clamp(off, -TurnSpeed * seconds, TurnSpeed * seconds);
        var heading = (velocity.IsZero() ? wanted : velocity).Normalized();
        return Vector2.Transform(heading, Matrix3x2.CreateRotation(turn * Maths.RadiansPerDegree)) * speed;
    }

    private Vector2 WantedVelocity(PathGrid grid, Vector2 here, float seconds)
    {
        if (Destination?.XY() is not { } end)
            return default;

        // Once it has come up against the edge, it goes along that to the nearest place.
        float nearEnough = Math.Max(EndReachedDistance, Radius);
        var outwards = here + Vector2.Clamp(end - grid.Confine(end), new Vector2(-nearEnough), new Vector2(nearEnough));
        if (grid.Confine(outwards) != outwards)
            end = grid.Confine(end);

        // Cut to the horizon before it is confined, so that a point far beyond the edge still gives its true direction.
        float distance = Vector2.Distance(here, end);
        var aim = grid.Confine(distance > Horizon ? Vector2.Lerp(here, end, Horizon / distance) : end);
        if (Clock.Now >= nextPlan || Vector2.Distance(here, detour ?? goal) <= Radius + MaxSpeed * seconds)
            Plan(grid, here, aim);
        else if (Vector2.Dot(aim - here, goal - here) > 0)
            goal = aim;

        float left = Vector2.Distance(here, goal);
        return left <= nearEnough
            ? default
            : ((detour ?? goal) - here).Normalized() * Math.Min(MaxSpeed, left * Agility / 3);
    }

    private void Plan(PathGrid grid, Vector2 here, Vector2 aim)
    {
        nextPlan = Clock.Now + SecondsBetweenPlans;
        goal = aim;
        var turn = grid.FirstTurn(here, goal);
        detour = turn == goal ? null : turn;
    }
}
