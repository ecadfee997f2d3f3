namespace Brakka.Engine;

/// <summary>A shape on the field that follows its node. Physics reports what touches it, and never pushes.</summary>
public abstract class Collider2D : Component
{
    private Action? onMoved;

    /// <summary>A trigger overlaps rather than touches, and rays pass through it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>New with every enabling, so that switching off and on within a frame still ends what was touching.</summary>
    internal int Id { get; set; }

    internal int Proxy { get; set; } = -1;

    internal bool IsStale { get; set; }

    internal Outline Outline { get; set; }

    internal List<Collider2D>? Ignored { get; set; }

    internal abstract Outline Measure(in Matrix4x4 world);

    protected void Reshape()
    {
        if (IsRunning)
            World.Current.Space.MarkStale(this);
    }

    protected override void OnEnable()
    {
        Node.Moved += onMoved ??= Reshape;
        World.Current.Space.Add(this);
    }

    protected override void OnDisable()
    {
        Node.Moved -= onMoved;
        World.Current.Space.Remove(this);
    }
}

public sealed class CircleCollider : Collider2D
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    internal override Outline Measure(in Matrix4x4 world)
    {
        float scale = Math.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        return new Outline(world.Translation.XY(), Vector2.UnitX, Vector2.Zero, Radius * scale);
    }
}

public sealed class BoxCollider : Collider2D
{
    /// <summary>Heroes can slide only along the unit box; size a prop by its node's scale instead.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    internal override Outline Measure(in Matrix4x4 world)
    {
        var right = new Vector2(world.M11, world.M12);
        var half = Size / 2 * new Vector2(right.Length(), new Vector2(world.M21, world.M22).Length());
        return new Outline(world.Translation.XY(), right.Normalized(), half.X * half.Y > 0 ? half : Vector2.Zero, 0);
    }
}
