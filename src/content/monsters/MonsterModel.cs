using Vorlund;

namespace Brakka.Content;

/// <summary>A design made up: the mesh, skeleton and animations that all monsters of its kind share.</summary>
internal sealed class MonsterModel
{
    private static readonly Material Hide = new();

    private readonly MonsterDesign design;
    private readonly Mesh mesh;
    private readonly Skeleton skeleton;
    private readonly AnimationController controller;

    public MonsterModel(MonsterDesign design)
    {
        var figure = new Figure();
        design.Sculpt(figure);
        this.design = design;
        mesh = figure.Mesh.Build();
        skeleton = figure.BuildSkeleton();
        controller = design.Acts.ControllerFor(skeleton);
    }

    public Node Build()
    {
        var bones = skeleton.BuildBones();
        return new Node(design.UID)
        {
            LocalRotation = Rotations.Upright,
            Children =
            [
                bones[0],

                // No bone, and right over the middle: the label neither bobs with the walk nor swings with a turn.
                new Node("HeadAnchor") { LocalPosition = new Vector3(0, mesh.Bounds.Max.Y, 0) }.As(out var head),
            ],
            Components =
            [
                new Animator { Controller = controller, Targets = bones, PosesOnDemand = true }.As(out var animator),
                new SkinnedMeshRenderer
                {
                    Mesh = mesh,
                    Material = Hide,
                    Bones = bones,
                    BindPoses = skeleton.BindPoses,
                    PosedBy = animator,
                }.As(out var skin),
                new FormVisual { Animator = animator, SM = skin, SMRenderers = [skin], HeadT = head },
            ],
        };
    }

    /// <summary>The monster frozen in its portrait's stance: all of it, or only one joint and what hangs on that.</summary>
    public Mesh Sitting(string joint = "Root")
    {
        var matrices = skeleton.SkinMatrices(design.Portrait);
        Matrix4x4 MatrixOf(int vertex) => matrices[mesh.Skin[vertex].Bone];
        return new Mesh
        {
            Positions = [.. mesh.Positions.Select((point, i) => Vector3.Transform(point, MatrixOf(i)))],
            Normals = [.. mesh.Normals.Select((normal, i) => Vector3.TransformNormal(normal, MatrixOf(i)).Normalized())],
            Colors = mesh.Colors,
            Indices = [.. mesh.Indices.Where(i => skeleton.Joints[mesh.Skin[i].Bone].IsWithin(joint))],
        };
    }
}
