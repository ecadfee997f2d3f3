/*
 * Checks the mesh builder by measuring what it builds. Each solid in a table pairs a drawing
 * action with the volume worked out by hand, and one theory draws it turned, mirrored, flat and
 * smooth before summing the volume from the triangles. A separate test covers nested placements,
 * bone numbers and colour fades.
 */
namespace Brakka.Content.Tests;

public class MeshBuilderTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    private static readonly Vector2[] Corner = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes follow from the sizes: the bevel of 0.05 cuts 0.05 * 0.05 / 2 * 2 = 0.0025 from each
    /// of twelve edges, so 8 becomes 7.97. The four-sided cone has a square base of area 2, giving
    /// 2 * 3 / 3 = 2. The ball has flat facets and so stays below the 4.19 of a true sphere.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(1, 2, 3), new(1, 2, 3), Grey), 6),
        ["bevelled box"] = (b => b.Box(default, new(2), Grey, bevel: 0.05f), 7.97f),
        ["pyramid"] = (b => b.Roof(default, new(2, 3, 2), Grey, ridge: 0), 4),
        ["gable"] = (b => b.Roof(default, new(2, 3, 2), Grey), 6),
        ["concave prism"] = (b => b.Prism(default, Corner, 2, Grey), 6),
        ["concave extrusion"] = (b => b.Extrude(default, Corner, 2, Grey), 6),
        ["cone"] = (b => b.Cone(default, 1, 3, Grey, sides: 4), 2),
        ["ball"] = (b => b.Ball(Vector3.One, 1, Grey, sides: 48, bands: 24), 4.16f),
        ["tube"] = (b => b.Tube([new(0, 0, 0), new(1, 0, 0), new(3, 0, 0)], 1, 1, Grey, sides: 4), 6),
        ["copy"] = (b => b.Add(new MeshBuilder().Box(default, new(2), Grey).Build()), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume is right only for a closed surface whose triangles all face outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsAlsoWhenMirroredOrSmooth(string name)
    {
        foreach (bool smooth in new[] { false, true })
        {
            var builder = new MeshBuilder { Smooth = smooth };
            // The solid is drawn on both sides of the mirror, which is why the sum is halved
            // before it is compared.
            builder.Mirrored(_ =>
            {
                using (builder.At(new Vector3(3, 1, 2), new Vector3(20, 30, 40)))
                    Solids[name].Draw(builder);
            });
            var mesh = builder.Build();

            float volume = 0;
            foreach (int[] triangle in mesh.Indices.Chunk(3))
            {
                Vector3 a = mesh.Positions[triangle[0]], b = mesh.Positions[triangle[1]], c = mesh.Positions[triangle[2]];
                var front = Vector3.Cross(b - a, c - a);
                volume += Vector3.Dot(a, front) / 6;
                // The winding and the stored normals must agree, since the volume alone would not
                // notice normals that point inwards.
                Assert.True(Vector3.Dot(front, triangle.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Normals[i])) > 0);
            }
            Assert.Equal(Solids[name].Volume, volume / 2, tolerance: 0.02f);
        }
    }

    [Fact]
    public void PlacementsNestAndVerticesKeepTheirBoneAndFade()
    {
        var builder = new MeshBuilder { Bone = 3 };
        // The inner offset is turned by the outer yaw, so 2 along Z becomes 2 along X and the
        // centre lands at 10 + 2 = 12.
        using (builder.At(10, 0, 0, yaw: 90))
        using (builder.At(0, 0, 2))
            builder.Block(default, Vector3.One, new Paint(Color.Black, Color.White));
        var mesh = builder.Build();

        Assert.True(Vector3.Distance(new Vector3(12, 0.5f, 0), mesh.Bounds.Center) < 1e-4f);
        Assert.Equal(Enumerable.Repeat(new BoneWeight(3), mesh.Positions.Length), mesh.Skin);
        // The block is one unit high from Y = 0, so a fade from black to white makes red equal to
        // the height.
        Assert.All(mesh.Positions.Zip(mesh.Colors), vertex => Assert.Equal(vertex.First.Y, vertex.Second.R, tolerance: 1e-4f));
    }
}
