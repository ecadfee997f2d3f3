namespace Brakka.Content;

/// <summary>How a prop looks: one mesh while it stands, and the fragments that take its place when it breaks.</summary>
public sealed record PropModel(Mesh Intact, Mesh Shadow, IReadOnlyList<Fragment> Fragments)
{
    private const int BitColorCount = 8;

    public float Height => Intact.Bounds.Max.Y;

    /// <summary>
    /// The colours of the bits that fly when it breaks: its surface sampled evenly by area, so that each colour comes
    /// in about the share of the prop that it covers, and a pink tree sheds pink leaves.
    /// </summary>
    public Color[] BitColors { get; } = SampleSurface(Intact, BitColorCount);

    private static Color[] SampleSurface(Mesh mesh, int count)
    {
        if (mesh.Colors.Length == 0 || mesh.Indices.Length == 0)
            return [Color.White];

        var reached = new float[mesh.Indices.Length / 3];
        float total = 0;
        for (int i = 0; i < reached.Length; i++)
        {
            var (a, b, c) = Corners(mesh, i);
            total += Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]).Length();
            reached[i] = total;
        }

        var colors = new Color[count];
        int triangle = 0;
        for (int i = 0; i < count; i++)
        {
            float at = (i + 0.5f) / count * total;
            while (triangle < reached.Length - 1 && reached[triangle] < at)
                triangle++;
            var (a, b, c) = Corners(mesh, triangle);
            var (x, y, z) = (mesh.Colors[a], mesh.Colors[b], mesh.Colors[c]);
            // Bits are solid chunks, so a see-through pane gives its colour and not its glassiness.
            colors[i] = new Color((x.R + y.R + z.R) / 3, (x.G + y.G + z.G) / 3, (x.B + y.B + z.B) / 3);
        }
        return colors;
    }

    private static (int A, int B, int C) Corners(Mesh mesh, int triangle) =>
        (mesh.Indices[3 * triangle], mesh.Indices[3 * triangle + 1], mesh.Indices[3 * triangle + 2]);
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
