/*
 * Remembers which nodes overlap a rival's sight trigger, in one list per layer, and tells which of
 * them is nearest. The trigger events keep the lists current; the queries only read them and
 * return null when nothing qualifies.
 */
namespace Vorlund;

/// <summary>A rival's sight: a trigger that keeps whatever it overlaps, by layer and in order of entry.</summary>
public class AIPerception : Component, ITriggerListener
{
    private const float FarthestSquared = 100_000_000;

    private static readonly int HeroLayerIndex = Layers.IndexOf(Constants.Layers.Heroes);
    private static readonly int BreakableLayerIndex = Layers.IndexOf(Constants.Layers.Breakables);
    private static readonly int PowerupLayerIndex = Layers.IndexOf(Constants.Layers.Powerups);

    private readonly Dictionary<int, List<Node>> ObjectsInSight = [];

    /// <summary>
    /// Keeps the rival's own hero out of its sight; otherwise it could find itself as the nearest
    /// hero.
    /// </summary>
    public void BeginPlay(AIController Controller) => Physics.Ignore(Controller.Hero.Collider2D, Node.Get<Collider2D>()!);

    public void OnTriggerEnter(Collider2D other) => AddItemInSight(other.Node);

    public void OnTriggerExit(Collider2D other) => RemoveItemInSight(other.Node);

    public void AddItemInSight(Node? T)
    {
        if (!T.IsAlive())
            return;

        if (!ObjectsInSight.TryGetValue(T.Layer, out var seen))
            ObjectsInSight[T.Layer] = seen = [];
        // A node that enters twice is listed twice, and each exit removes one entry, so it stays
        // in sight until its exits match its entries.
        seen.Add(T);
    }

    public void RemoveItemInSight(Node? T)
    {
        // Turns away only null, unlike AddItemInSight, so a node that is no longer alive can still
        // be taken off its list.
        if (T is null)
            return;

        if (ObjectsInSight.TryGetValue(T.Layer, out var seen))
            seen.Remove(T);
        else
            Log.Error("Something went wrong here! Object in sight! ", Node);
    }

    public Node? GetNearestOnLayer(int Layer) => Nearest(Layer, breakableBy: null);

    public Node? GetNearestHero() => GetNearestOnLayer(HeroLayerIndex);

    public Node? GetNearestPowerUp() => GetNearestOnLayer(PowerupLayerIndex);

    public Node? GetNearestBreakable(int PowerAvailable) => Nearest(BreakableLayerIndex, PowerAvailable);

    private Node? Nearest(int layer, int? breakableBy)
    {
        if (!ObjectsInSight.TryGetValue(layer, out var seen))
            return null;

        var here = Node.Position;
        Node? nearest = null;
        float best = FarthestSquared;
        foreach (var candidate in seen)
        {
            float distance = Vector3.DistanceSquared(candidate.Position, here);
            // The comparison is strict, so of two equally distant nodes the earlier entry wins.
            // Distances are squared, which puts the limit at 10,000 units. The breakable test
            // comes second and so runs only for candidates that would become the nearest.
            if (distance < best && (breakableBy is not { } power || candidate.Get<Breakable>()?.CanBeBroken(power) == true))
                (nearest, best) = (candidate, distance);
        }
        return nearest;
    }
}
