using Vorlund;

namespace Brakka.Content;

/// <summary>Turns a kind of prop into a breakable node.</summary>
public static class Props
{
    /// <summary>Anything higher can hide a young monster.</summary>
    private const float SeeThroughHeight = 3.3f;

    private static readonly Material Ghost = new() { Color = Color.White.WithAlpha(0.45f) };

    /// <summary>Vertex colours under the sun. Props, ground and scenery all share it.</summary>
    public static Material Plain { get; } = new();

    /// <param name="route">Makes it a vehicle that drives this loop.</param>
    public static Node Build(PropKind kind, int variant, Route? route = null)
    {
        var model = kind.Model(variant);
        if (kind.Tier == Tier.Snack)
            return Assemble(kind, new Eatable(), Holder(Intact(model)));

        var path = route is null ? null : new WaypointPath { Waypoints = route.Waypoints, Speed = route.Speed };
        var breakable = path is null ? new Breakable() : new Movable { PathComponent = path };
        var pieces = Holder(Intact(model).As(out var intact));
        pieces.Add(Wreck.Under(pieces, intact, model));
        breakable.RattlingVFX = pieces.Add(new Rattling { Enabled = false, RattleMF = kind.Tier.Rattle, TimeBetween = 0.04f });
        breakable.bSetTransparentIfNeeded = model.Height > SeeThroughHeight;
        breakable.BitColors = model.BitColors;
        (breakable.NormalMaterial, breakable.TransparentMaterial) = (Plain, Ghost);

        var prop = Assemble(kind, breakable, pieces);
        if (path is not null)
            prop.Add(path);
        return prop;
    }

    /// <summary>A thing to eat whose variant depends on where it is put, for a template that is stamped out many times.</summary>
    public static Node Assorted(PropKind kind) => Assemble(kind, new Eatable(), Holder(new Assortment(kind)));

    internal static MeshRenderer Intact(PropModel model) =>
        new() { Mesh = model.Intact, ShadowMesh = model.Shadow, Material = Plain };

    private static Node Holder(Component looks) => new("Pieces") { LocalRotation = Rotations.Upright, Components = [looks] };

    // Heroes slide only along a unit box, so the node takes the prop's size and its child undoes that for the looks.
    private static Node Assemble(PropKind kind, Breakable breakable, Node pieces)
    {
        var size = kind.Footprint.WithZ(1);
        breakable.Collider2D = new BoxCollider();
        breakable.LifeTimer = new LifeTimer { Enabled = false, InitialHP = kind.Tier.HitPoints };
        breakable.Pieces = pieces;
        breakable.SpawnDestroy = kind.Effect;
        return new Node(kind.Name)
        {
            Layer = Layers.IndexOf("Breakable"),
            LocalScale = size,
            Components = [breakable.Collider2D, breakable.LifeTimer, breakable],
            Children = [new Node("Looks") { LocalScale = Vector3.One / size, Children = [pieces] }],
        };
    }

    private sealed class Assortment(PropKind kind) : Component
    {
        protected override void OnCreate()
        {
            var place = Node.Position;
            Node.Add(Intact(kind.Model((int)MathF.Abs(place.X * 0.75f + place.Y * 0.5f + 1000.25f))));
        }
    }
}
