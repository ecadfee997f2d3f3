namespace Brakka.Content;

/// <summary>
/// Gathers coloured low-poly shapes into one <see cref="Mesh"/>. Models are made with y up and their front towards +z.
/// Shapes are given in the current placement, which <see cref="At(Vector3, Vector3, Vector3?)"/> and
/// <see cref="Mirrored"/> nest.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<BoneWeight> skin = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private bool skinned;

    /// <summary>Whether the shapes that follow are shaded round rather than in facets. Their flat ends stay flat.</summary>
    public bool Smooth { get; set; }

    /// <summary>The bone that the shapes that follow move with. A mesh for which none was ever set has no skin.</summary>
    public int Bone
    {
        get;
        set
        {
            field = value;
            skinned = true;
        }
    }

    /// <summary>
    /// While set, it takes the place of <see cref="Bone"/>: the weight of each vertex, by where it lies in the mesh.
    /// </summary>
    public Func<Vector3, BoneWeight>? Weigh { get; set; }

    /// <summary>Leaves out the faces that look straight down, for models that are only ever seen from above.</summary>
    public bool OmitUndersides { get; set; }

    /// <summary>Scales, turns (in degrees) and moves the shapes that follow, until the result is disposed.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, Vector3? scale = null) =>
        Within(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(turn))
            * Matrix4x4.CreateTranslation(position));

    public Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), new Vector3(0, yaw, 0));

    public Scope Within(Matrix4x4 local)
    {
        var scope = new Scope(this, placement);
        placement = local * placement;
        return scope;
    }

    /// <summary>
    /// Draws twice: as given with the side 1, then flipped in x with the side -1, by which a limb can pick its bone.
    /// </summary>
    public MeshBuilder Mirrored(Action<int> draw)
    {
        draw(1);
        using (Within(Matrix4x4.CreateScale(-1, 1, 1)))
            draw(-1);
        return this;
    }

    /// <summary>Draws <paramref name="count"/> times, evenly turned about y.</summary>
    public MeshBuilder Around(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(0, 0, 0, 360f * i / count))
                draw(i);
        }
        return this;
    }

    /// <summary>Copies a finished mesh, with its own colours and normals, into the current placement.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = positions.Count;
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], forNormals);
            AddVertex(Vector3.Transform(mesh.Positions[i], placement), normal, mesh.Colors[i]);
        }

        var (second, third) = IsMirrored ? (2, 1) : (1, 2);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            indices.AddRange(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
        return this;
    }

    public Mesh Build() => new()
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Colors = [.. colors],
        Indices = [.. indices],
        Skin = skinned ? [.. skin] : [],
    };

    private bool IsMirrored => placement.GetDeterminant() < 0;

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        skinned |= Weigh is not null;
        positions.Add(position);
        normals.Add(Vector3.Normalize(normal));
        colors.Add(color);
        skin.Add(Weigh?.Invoke(position) ?? new BoneWeight((byte)Bone));
        return positions.Count - 1;
    }

    /// <summary>Gives the builder its earlier placement back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.placement = outer;
    }
}
