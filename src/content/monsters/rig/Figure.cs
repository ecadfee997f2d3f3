namespace Brakka.Content;

/// <summary>
/// A monster on the workbench, where its mesh and its skeleton grow together: shapes move with the joint that was
/// added last. Recipes measure in hundredths of a monster's height, y up, facing +z.
/// </summary>
internal sealed partial class Figure
{
    public const float Unit = 0.01f;

    private readonly List<Joint> joints = [];
    private int side;

    public Figure()
    {
        Mesh.Within(Matrix4x4.CreateScale(Unit));
        Root = Add("Root", null, default, Moves.Whole, 0, carries: true);
    }

    public MeshBuilder Mesh { get; } = new() { Smooth = true };

    public Joint Root { get; }

    public Joint Joint(string name, Joint parent, Vector3 pivot, Move move, int lag = 0) =>
        Add(name, parent, pivot, move, lag, carries: false);

    /// <summary>A joint that keeps to the walk during a blow.</summary>
    public Joint Leg(string name, Vector3 hip, Move move, Joint? parent = null) =>
        Add(name, parent ?? Root, hip, move, 0, carries: true);

    /// <summary>Builds the right side as given, then the left in the mirror, joints and all.</summary>
    public void BothSides(Action build) => BothSides(_ => build());

    /// <summary>The same, telling the builder whether this is the right side.</summary>
    public void BothSides(Action<bool> build)
    {
        int outerBone = Mesh.Bone;
        Mesh.Mirrored(next =>
        {
            side = next;
            build(side > 0);
            Mesh.Bone = outerBone;
        });
        side = 0;
    }

    public Skeleton BuildSkeleton() => new([.. joints]);

    private Joint Add(string name, Joint? parent, Vector3 pivot, Move move, int lag, bool carries)
    {
        string suffix = side switch { > 0 => ".R", < 0 => ".L", _ => "" };
        var joint = new Joint(name + suffix, joints.Count, parent, pivot * new Vector3(side < 0 ? -Unit : Unit, Unit, Unit), move)
        {
            Lag = lag,
            IsMirrored = side < 0,
            Carries = carries,
        };
        joints.Add(joint);
        Mesh.Bone = joint.Index;
        return joint;
    }
}
