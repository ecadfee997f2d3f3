namespace Brakka.Bench;

/// <summary>
/// Holds whatever moves in a match (heroes, vehicles, falling pieces and pick-ups) to finite places within the
/// scenery that its scene has modelled around the field, open sea and countryside included.
/// </summary>
internal sealed class MovingThings
{
    // A hero's centre stops at the field's edge, which may stand a little outside the playing area.
    private const float FieldLimit = Vorlund.Environment.FieldHalfSize + 3;

    // Pick-ups are made while the match starts, so the list is gathered again now and then.
    private const double GatherEverySeconds = 2;

    private readonly List<(Node Node, string Kind)> things = [];
    private GameMode? match;
    private Bounds scenery;
    private double sinceGathered;

    public void Check(GameMode mode, double seconds)
    {
        if (mode != match)
        {
            match = mode;
            scenery = SceneryOf(mode.Environment);
            Gather();
        }
        else if ((sinceGathered += seconds) >= GatherEverySeconds)
        {
            Gather();
        }

        foreach (var (node, kind) in things)
        {
            if (node.ActiveInScene)
                CheckPlace(node, kind);
        }
    }

    /// <summary>The box round everything that the scene draws beyond its props: ground, water, stands and horizon.</summary>
    private static Bounds SceneryOf(Vorlund.Environment environment)
    {
        var renderers = environment.Node.FindAll<MeshRenderer>(includeInactive: true)
            .FindAll(renderer => !renderer.Node.IsWithin(environment.BreakablesParent));
        Audit.Require(renderers.Count > 0, $"'{Scenes.ActiveName}' has no scenery.");
        return renderers.Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.Node.WorldMatrix)).Aggregate((a, b) => a.Union(b));
    }

    private static bool IsWithin(Vector3 point, Bounds box) =>
        point.X >= box.Min.X && point.Y >= box.Min.Y && point.Z >= box.Min.Z
        && point.X <= box.Max.X && point.Y <= box.Max.Y && point.Z <= box.Max.Z;

    private void Gather()
    {
        sinceGathered = 0;
        things.Clear();
        foreach (var hero in Scenes.FindAll<Hero>(includeInactive: true))
            things.Add((hero.Node, "hero"));
        foreach (var vehicle in Scenes.FindAll<Movable>(includeInactive: true))
            things.Add((vehicle.Node, "vehicle"));
        foreach (var piece in Scenes.FindAll<Piece>(includeInactive: true))
        {
            things.Add((piece.Node, "piece"));
            if (piece is ExplodingPart { ExpPart: { } flying } && flying != piece.Node)
                things.Add((flying, "piece"));
        }
        foreach (var pickUp in Scenes.FindAll<BoostPickUp>(includeInactive: true))
            things.Add((pickUp.Node, "pick-up"));
    }

    private void CheckPlace(Node node, string kind)
    {
        var place = node.Position;
        if (!float.IsFinite(place.X) || !float.IsFinite(place.Y) || !float.IsFinite(place.Z) || !IsWithin(place, scenery))
            Audit.Require(false, $"The {kind} {node} is at {place}, outside the scenery's {scenery.Min} to {scenery.Max}.");

        if (kind == "hero" && !(MathF.Abs(place.X) <= FieldLimit && MathF.Abs(place.Y) <= FieldLimit && MathF.Abs(place.Z) < 0.01f))
            Audit.Require(false, $"The hero {node} is at {place}, off the field.");
    }
}
