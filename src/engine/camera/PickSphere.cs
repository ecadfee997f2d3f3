namespace Brakka.Engine;

/// <summary>A ball round a model that a ray from the camera can hit. It has no part in the 2D physics.</summary>
public sealed class PickSphere : Component
{
    public Vector3 Center { get; init; }

    public float Radius { get; init; } = 0.5f;

    /// <summary>The nearest sphere that the ray enters. It searches the whole scene: for clicks, not for every frame.</summary>
    public static PickSphere? Cast(Ray ray) =>
        Scenes.FindAll<PickSphere>()
            .Where(sphere => sphere.Enabled && sphere.DistanceAlong(ray) >= 0)
            .MinBy(sphere => sphere.DistanceAlong(ray));

    // Not a number for a ray that passes by.
    private float DistanceAlong(Ray ray)
    {
        var center = Node.ToWorld(Center);
        float radius = Vector3.Distance(center, Node.ToWorld(Center + Vector3.UnitX * Radius));
        float closest = Vector3.Dot(center - ray.Origin, ray.Direction);
        return closest - MathF.Sqrt(radius * radius - Vector3.DistanceSquared(ray.At(closest), center));
    }
}
