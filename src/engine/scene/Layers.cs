namespace Brakka.Engine;

/// <summary>The layers that a node can be on, by name and by index.</summary>
public static class Layers
{
    private static readonly string[] Names = ["Default", "Hero", "Breakable", "Powerup", "Sight"];

    public static int Count => Names.Length;

    public static int IndexOf(string name) =>
        Array.IndexOf(Names, name) is >= 0 and var index ? index : throw new ArgumentException($"There is no layer '{name}'.");

    public static LayerMask MaskOf(string name) => new(1 << IndexOf(name));
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
