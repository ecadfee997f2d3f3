namespace Brakka.Content;

/// <summary>How a prop looks: one mesh while it stands, and the fragments that take its place when it breaks.</summary>
public sealed record PropModel(Mesh Intact, Mesh Shadow, IReadOnlyList<Fragment> Fragments)
{
    public float Height => Intact.Bounds.Max.Y;
}

/// <param name="Mesh">Centred on its own origin, about which it tumbles.</param>
/// <param name="Center">Where that origin lies in the intact prop.</param>
/// <param name="IsMasonry">A heavy chunk of wall, which slumps where a lighter part is flung.</param>
public sealed record Fragment(Mesh Mesh, Vector3 Center, bool IsMasonry)
{
    public static Fragment Of(Mesh placed, bool isMasonry)
    {
        var center = placed.Bounds.Center;
        var centred = new Mesh
        {
            Positions = Array.ConvertAll(placed.Positions, position => position - center),
            Normals = placed.Normals,
            Colors = placed.Colors,
            Indices = placed.Indices,
        };
        return new Fragment(centred, center, isMasonry);
    }
}
