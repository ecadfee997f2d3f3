namespace Brakka.Engine;

/// <summary>A collider's shape in the world: a turned box without a radius, or a circle without a size.</summary>
internal readonly record struct Outline(Vector2 Center, Vector2 Right, Vector2 Half, float Radius)
{
    // A body that rounding has put a hair inside a box is still outside it, or it could slip through the field's edge.
    private const float Skin = 1e-3f;

    public bool IsEmpty => !(Radius > 0 || Half.X > 0);

    /// <summary>Half the size of the upright box around it.</summary>
    public Vector2 Reach => Vector2.Abs(Right) * Half.X + Vector2.Abs(Up) * Half.Y + new Vector2(Radius);

    private Vector2 Up => new(-Right.Y, Right.X);

    public bool Overlaps(in Outline other) =>
        other.Radius > 0 ? IsWithin(other.Radius, other.Center)
        : Radius > 0 ? other.IsWithin(Radius, Center)
        : !Separates(other) && !other.Separates(this);

    public bool IsWithin(float distance, Vector2 point) =>
        Vector2.Max(Vector2.Abs(Turned(point - Center)) - Half, Vector2.Zero).LengthSquared()
        <= (distance + Radius) * (distance + Radius);

    /// <summary>Where a ray enters. One that starts inside hits nothing.</summary>
    public (float Distance, Vector2 Normal)? Cast(Vector2 origin, Vector2 direction) =>
        Radius > 0 ? CastAtCircle(origin - Center, direction) : CastAtBox(Turned(origin - Center), Turned(direction));

    private Vector2 Turned(Vector2 v) => new(Vector2.Dot(v, Right), Vector2.Dot(v, Up));

    private bool Separates(in Outline box)
    {
        var reach = Vector2.Abs(Turned(box.Right)) * box.Half.X + Vector2.Abs(Turned(box.Up)) * box.Half.Y;
        var gap = Vector2.Abs(Turned(box.Center - Center)) - Half - reach;
        return gap.X > 0 || gap.Y > 0;
    }

    private (float, Vector2)? CastAtCircle(Vector2 from, Vector2 direction)
    {
        float closest = -Vector2.Dot(from, direction);
        float distance = closest - MathF.Sqrt(Radius * Radius - (from + direction * closest).LengthSquared());
        return distance >= 0 ? (distance, (from + direction * distance) / Radius) : null;
    }

    private (float, Vector2)? CastAtBox(Vector2 from, Vector2 direction)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            // Of the two faces across this axis, only the one that the ray runs against can be entered.
            float side = -MathF.Sign(direction[axis]);
            float gap = from[axis] * side - Half[axis];
            if (side == 0 || gap < -Skin)
                continue;

            float distance = Math.Max(gap, 0) / MathF.Abs(direction[axis]);
            if (MathF.Abs(from[1 - axis] + direction[1 - axis] * distance) <= Half[1 - axis])
                return (distance, (axis == 0 ? Right : Up) * side);
        }
        return null;
    }
}
