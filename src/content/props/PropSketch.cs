namespace Brakka.Content;

/// <summary>A prop being modelled, sorted by what becomes of each shape when it breaks. Its front is towards +z.</summary>
public sealed class PropSketch
{
    private readonly List<MeshBuilder> solids = [];
    private readonly List<MeshBuilder> parts = [];

    /// <summary>What sticks to the solids and is cut up with them. A thing to eat never breaks, and is all trim.</summary>
    public MeshBuilder Trim { get; } = new();

    /// <summary>For one convex mass, which breaks into chunks.</summary>
    public MeshBuilder Solid() => Start(solids);

    /// <summary>For something that flies off in one piece.</summary>
    public MeshBuilder Part() => Start(parts);

    public PropModel Finish()
    {
        var masses = solids.ConvertAll(solid => solid.Build());
        var loose = parts.ConvertAll(part => part.Build());
        var trim = Trim.Build();
        var intact = SeenFromAbove([trim, .. loose, .. masses]);
        return new PropModel(
            intact,
            masses.Count > 0 ? SeenFromAbove([.. masses, .. loose]) : intact,
            [
                .. Fracture.Chunks(masses, trim).Select(chunk => Fragment.Of(chunk, isMasonry: true)),
                .. loose.Select(part => Fragment.Of(part, isMasonry: false)),
            ]);
    }

    private static MeshBuilder Start(List<MeshBuilder> list)
    {
        list.Add(new MeshBuilder());
        return list[^1];
    }

    // Undersides never show, and with the highest triangles first, what they hide is rejected by depth before it is shaded.
    private static Mesh SeenFromAbove(List<Mesh> meshes)
    {
        var builder = new MeshBuilder();
        meshes.ForEach(mesh => builder.Add(mesh));
        var all = builder.Build();
        var triangles = all.Indices.Chunk(3)
            .Where(corners => all.Normals[corners[0]].Y > -0.99f)
            .OrderByDescending(corners => corners.Sum(i => all.Positions[i].Y));
        return new Mesh
        {
            Positions = all.Positions,
            Normals = all.Normals,
            Colors = all.Colors,
            Indices = [.. triangles.SelectMany(corners => corners)],
        };
    }
}
