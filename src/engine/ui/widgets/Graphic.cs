namespace Brakka.Engine;

/// <summary>Something that shows in its node's rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Keeps the pointer from whatever lies under the rectangle, however see-through the colour is.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(in DrawState state, DrawList list);
}
