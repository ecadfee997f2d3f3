namespace Brakka.Engine;

/// <summary>Walks its node to a destination. A prop in the way holds it up: it presses on, and slides along the face.</summary>
public sealed class PathAgent : Component, IUpdatable
{
    // Props fall and come back, so a way is planned only this far ahead, and often.
    private const float Horizon = 12;
    private const double SecondsBetweenPlans = 0.3;
    private const float Agility = 9;
    private const float Gap = 0.05f;

    private static readonly LayerMask Props = new(1 << ColliderSpace.PropLayer);

    private Vector2? detour;
    private double nextPlan;

    /// <summary>None makes it stand. One off the field leads to the nearest place on it.</summary>
    public Vector3? Destination { get; set; }

    public float MaxSpeed { get; set; } = 1;

    /// <summary>How near counts as there.</summary>
    public float EndReachedDistance { get; set; }

    /// <summary>Within this much of a turn or of the end, the agent stops steering for it.</summary>
    public float Radius { get; init; } = 0.25f;

    /// <summary>How it is trying to move; pressed against a house, it still points into the house.</summary>
    public Vector3 Velocity { get; private set; }

    public void OnUpdate()
    {
        float seconds = Clock.Delta;
        if (seconds == 0 || PathGrid.Active is not { } grid)
            return;

        var here = Node.Position.XY();
        var velocity = Vector2.Lerp(Velocity.XY(), WantedVelocity(grid, here, seconds), Maths.Clamp01(Agility * seconds));
        Velocity = velocity.LengthSquared() < 1e-3f ? default : velocity.WithZ(0);
        Node.Position = grid.Confine(Advance(here, Velocity.XY() * seconds, maySlide: true)).WithZ(Node.Position.Z);
    }

    protected override void OnDisable() => (Velocity, Destination, detour) = (default, null, null);

    private static Vector2 Advance(Vector2 from, Vector2 step, bool maySlide)
    {
        float length = step.Length();
        if (length < 1e-5f)
            return from;
        if (Physics.Raycast(from, step, length + Gap, Props) is not { } hit)
            return from + step;

        var reached = from + step / length * Math.Max(hit.Distance - Gap, 0);
        var left = from + step - reached;
        return maySlide ? Advance(reached, left - hit.Normal * Vector2.Dot(left, hit.Normal), maySlide: false) : reached;
    }

    private Vector2 WantedVelocity(PathGrid grid, Vector2 here, float seconds)
    {
        if (Destination?.XY() is not { } end)
            return default;

        // Cut to the horizon before it is confined, so that a point far beyond the edge still gives its true direction.
        float distance = Vector2.Distance(here, end);
        var goal = grid.Confine(distance > Horizon ? Vector2.Lerp(here, end, Horizon / distance) : end);
        float left = Vector2.Distance(here, goal);
        if (left <= Math.Max(EndReachedDistance, Radius))
            return default;

        if (Clock.Now >= nextPlan || (detour is { } near && Vector2.Distance(here, near) <= Radius + MaxSpeed * seconds))
        {
            nextPlan = Clock.Now + SecondsBetweenPlans;
            var turn = grid.FirstTurn(here, goal);
            detour = turn == goal ? null : turn;
        }

        // Slowing near the end, or it would swing round it.
        return ((detour ?? goal) - here).Normalized() * Math.Min(MaxSpeed, left * Agility / 2);
    }
}
