namespace Brakka.Engine;

public readonly record struct RayHit(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>Questions about the solids on the field.</summary>
public static class Physics
{
    /// <summary>The first solid along a ray. It never hits one that it starts inside, so nobody is ever walled in.</summary>
    /// <param name="direction">Of any length.</param>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float length, LayerMask mask)
    {
        direction = direction.Normalized();
        var halfWay = direction * length / 2;
        RayHit? first = null;
        foreach (var collider in World.Current.Space.Near(origin + halfWay, Vector2.Abs(halfWay)))
        {
            if (collider.IsTrigger || !mask.Contains(collider.Node.Layer))
                continue;

            if (collider.Outline.Cast(origin, direction) is var (distance, normal) && distance <= (first?.Distance ?? length))
                first = new RayHit(collider, origin + direction * distance, normal, distance);
        }
        return first;
    }

    /// <summary>Keeps two colliders from ever touching. It outlasts disabling either.</summary>
    public static void Ignore(Collider2D a, Collider2D b)
    {
        if (a.Ignored?.Contains(b) == true)
            return;

        (a.Ignored ??= []).Add(b);
        (b.Ignored ??= []).Add(a);
    }
}
