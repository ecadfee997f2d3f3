namespace Brakka.Engine;

/// <summary>Fades or locks its node and everything below it as one.</summary>
public sealed class CanvasGroup : Component, IDrawModifier
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>While false, presses still land on the group, but nothing in it hears them. Its looks do not change.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    DrawState IDrawModifier.Modify(DrawState state) => state.Tinted(Color.White.WithAlpha(Alpha));
}
