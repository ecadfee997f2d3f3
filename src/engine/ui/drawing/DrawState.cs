namespace Brakka.Engine;

/// <summary>What a node inherits from those above it when it is drawn.</summary>
internal readonly record struct DrawState(Matrix3x2 ToScreen, Color Tint, Rect Clip)
{
    public DrawState Tinted(Color color) => this with { Tint = Tint * color };
}

/// <summary>A component that changes how its node and everything below it is drawn.</summary>
internal interface IDrawModifier
{
    DrawState Modify(DrawState state);
}
