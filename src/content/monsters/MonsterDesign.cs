namespace Brakka.Content;

/// <summary>One monster's recipe: its body and how it carries itself.</summary>
internal abstract class MonsterDesign
{
    private static readonly Color Lift = new(1.25f, 1.22f, 1.15f);

    public abstract string UID { get; }

    public abstract Repertoire Acts { get; }

    /// <summary>How it stands for its picture.</summary>
    public virtual Stance Portrait { get; } = new()
    {
        Jaw = 0.5f,
        Nod = -3,
        Look = 15,
        Tilt = 5,
        Frown = 0.3f,
        Flare = 0.4f,
        Arm = new(-5, 12, 25),
        OffArm = new(25, 8, 60),
    };

    public abstract void Sculpt(Figure figure);

    /// <summary>A hide that goes from a deeper, richer shade below to its own colour on top.</summary>
    protected static Paint Fade(uint from, uint to) => new(Color.Hex(from), Color.Hex(to));

    /// <summary>A fade that is a fifth too bright, for the pale and the golden parts, which shade would turn to mud.</summary>
    protected static Paint Bright(uint from, uint to) => new(Color.Hex(from) * Lift, Color.Hex(to) * Lift);
}
