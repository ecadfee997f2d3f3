namespace Brakka.Engine.Tests;

/// <summary>A world with a diary, and short ways to put shapes on its field.</summary>
public abstract class FieldFixture : DiaryFixture
{
    protected static Collider2D Prop(Vector2 at, Vector2 size, float degrees = 0)
    {
        new Node("Prop")
        {
            Layer = Layers.IndexOf("Breakable"),
            LocalPosition = at.WithZ(0),
            LocalScale = size.WithZ(1),
            LocalEuler = new Vector3(0, 0, degrees),
            Components = [new BoxCollider().As(out var box)],
        }.Spawn();
        return box;
    }

    /// <summary>A circle of radius 1.</summary>
    protected static CircleCollider Ball(string name, Vector2 at, bool isTrigger = false)
    {
        var circle = new CircleCollider { Radius = 1, IsTrigger = isTrigger };
        new Node(name) { Layer = Layers.IndexOf("Hero"), LocalPosition = at.WithZ(0), Components = [circle] }.Spawn();
        return circle;
    }
}
