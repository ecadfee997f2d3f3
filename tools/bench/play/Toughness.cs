using System.Reflection;
using Brakka.Content;

namespace Brakka.Bench;

/// <summary>
/// How many hit points a prop looks to have. Toughness goes by size class, so a player who has met every kind of prop
/// knows it by how much ground a prop covers and how tall it stands. A prop is judged like the known look whose size is
/// nearest, on a scale of ratios; no prop's own hit points are looked at.
/// </summary>
public static class Toughness
{
    private static readonly Lazy<Look[]> Known = new(Learn);

    public static int Of(Breakable prop)
    {
        // The node's scale is the footprint, and its looks stand upright in a child, at their own height.
        var size = prop.Node.LocalScale;
        return Judge(new Look(size.X * size.Y, prop.Pieces?.Get<MeshRenderer>()?.Mesh.Bounds.Max.Y ?? 1, HitPoints: 0));
    }

    private static int Judge(Look seen)
    {
        float Miss(Look known) => float.Hypot(Ratio(seen.Footprint, known.Footprint), Ratio(seen.Height, known.Height));
        return Known.Value.MinBy(Miss).HitPoints;
    }

    private static float Ratio(float a, float b) => MathF.Log(Math.Max(a, 0.01f) / Math.Max(b, 0.01f));

    // Every variant of every kind: variants of one kind can differ in height.
    private static Look[] Learn() =>
    [
        .. typeof(PropKind).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(PropKind))
            .Select(property => (PropKind)property.GetValue(null)!)
            .SelectMany(kind => Enumerable.Range(0, kind.Variants).Select(variant =>
                new Look(kind.Footprint.X * kind.Footprint.Y, kind.Model(variant).Height, kind.Tier.HitPoints))),
    ];

    private readonly record struct Look(float Footprint, float Height, int HitPoints);
}
