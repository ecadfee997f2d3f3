/*
 * Checks how renderers are turned into lit triangles and ground shadows. A test shows a mesh, lets
 * the baker append to the shared geometry, then reads the result back as triangles with a centre
 * and an unscaled normal. The light slants at 45 degrees along X, so a shadow reaches as far
 * sideways as its caster is high, which the expected areas and the view test rely on.
 */
using Brakka.Content;

namespace Brakka.Desktop.Tests;

public sealed class BakerTests : TestWorld
{
    private readonly Baker baker = new(new Lighting(new Daylight { Direction = Vector3.Normalize(new Vector3(1, 0, 1)) }));
    private readonly Geometry<Vertex> baked = new();

    [Theory]
    [InlineData(5, 1, 0.2f)]
    [InlineData(-2, 3, 1)]
    public void UnderAnyScaleTrianglesFaceOutwardsAndAreLitByTheirRealSlope(float x, float y, float z)
    {
        var renderer = Show(new MeshBuilder().Ball(default, 1, Color.White, sides: 4, bands: 2));
        renderer.Node.LocalScale = new Vector3(x, y, z);

        baker.AddSurface(renderer, baked);

        Assert.All(Triangles(), triangle =>
        {
            // The ball is centred on the origin, so any point on a face also gives its outward
            // direction.
            Assert.True(Vector3.Dot(triangle.Normal, triangle.First.Position) > 0);
            // The expected light comes from the triangle as scaled, since normals merely scaled
            // along with the mesh would lean the wrong way.
            uint expected = Tones.Pack(baker.Lighting.On(Vector3.Normalize(triangle.Normal)));
            Assert.InRange((int)(triangle.First.Color & 255) - (int)(expected & 255), -1, 1);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AShadowCoversTheFootprintAndWhatTheHeightHidesExactlyOnce(float mirror)
    {
        var renderer = Show(new MeshBuilder().Box(new Vector3(0, 0, -1.5f), new Vector3(2, 2, 3), Color.White));
        renderer.Node.LocalScale = new Vector3(mirror, 1, 1);

        baker.AddShadow(renderer, baked);

        // The box covers 2 * 2 and its height of 3 adds 2 * 3, together 10. Areas are summed
        // without sign, so a part shaded twice would make the total too large.
        Assert.Equal(2 * (2 + 3), Triangles().Sum(triangle => triangle.Normal.Length() / 2), 0.001f);
    }

    [Fact]
    public void ASkinnedVertexFollowsItsBonesByTheirShares()
    {
        Node[] bones = [new("Still"), new("Moved") { LocalPosition = new Vector3(8, 0, 0) }];
        var mesh = new Mesh { Positions = new Vector3[3], Indices = [0, 1, 2], Skin = [new(0), new(1), new(0, 1, 0.25f)] };
        Matrix4x4[] rest = [Matrix4x4.Identity, Matrix4x4.Identity];
        var renderer = Spawn(new SkinnedMeshRenderer { Mesh = mesh, Material = new(), Bones = bones, BindPoses = rest });

        baker.AddSurface(renderer, baked);

        // The third vertex gives a share of 0.25 to the moved bone: 0.25 * 8 = 2.
        Assert.Equal([0, 8, 2], baked.Vertices.Take(3).Select(vertex => vertex.Position.X));
    }

    [Fact]
    public void ACheckerHasTwiceItsTilingInSquaresAndFollowsItsMaterial()
    {
        var floor = new Mesh
        {
            Positions = [new(0, 0, 0), new(0, 2, 0), new(6, 2, 0), new(6, 0, 0)],
            TexCoords = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        var renderer = Spawn(new MeshRenderer { Mesh = floor, Material = new Material { Shading = Shading.Checker } });
        // Bakes once with the old values into geometry that is thrown away, so anything remembered
        // from that pass must be renewed when the material changes.
        baker.AddSurface(renderer, new Geometry<Vertex>());
        renderer.Material.SetVector("Tiling", new Vector4(3, 1, 0, 0));
        renderer.Material.SetColor("Color_1", Color.White);

        baker.AddSurface(renderer, baked);

        // The floor measures 6 by 2. Keeping the sign also proves that the squares face up,
        // towards negative Z.
        Assert.Equal(12, Triangles().Sum(triangle => -triangle.Normal.Z / 2), 0.001f);
        // Tiling 3 by 1 gives 6 by 2 squares of side 1. A centre at (2.3, 1.6) gives 2 + 1 = 3,
        // which is odd and so black. Triangles without area are skipped, as they cannot be seen.
        Assert.All(Triangles().Where(triangle => triangle.Normal.Length() > 0.001f), triangle => Assert.Equal(
            (((int)triangle.Center.X + (int)triangle.Center.Y) % 2 == 0 ? Color.White : Color.Black).Pack(),
            triangle.First.Color));
    }

    /// <summary>
    /// The tower is 20 high, so its shadow runs 20 towards positive X. At -40 the shadow reaches to
    /// -19 and enters the view; at 40 it runs further away.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(-40, false, true)]
    [InlineData(40, false, false)]
    public void ATowerOutOfViewStillThrowsItsShadowIntoIt(float x, bool shows, bool shades)
    {
        var camera = Spawn(new Camera { FieldOfView = 16 });
        camera.Node.Position = new Vector3(0, 0, -100);
        Show(new MeshBuilder().Box(new Vector3(x, 0, -10), new Vector3(2, 2, 20), Color.White));
        var loose = new LooseMeshes();

        loose.Gather(World.Graphics.Meshes, new Frustum(camera), baker);

        Assert.Equal((shows, shades), (loose.Solids.IndexCount > 0, loose.Shadows.IndexCount > 0));
    }

    private MeshRenderer Show(MeshBuilder model) => Spawn(new MeshRenderer { Mesh = model.Build(), Material = new Material() });

    /// <summary>
    /// Reads only the first IndexCount indices, the part in use. The normal's length is twice the
    /// triangle's area, which the area sums depend on.
    /// </summary>
    private IEnumerable<(Vertex First, Vector3 Center, Vector3 Normal)> Triangles() =>
        from corners in baked.Indices.Take(baked.IndexCount).Chunk(3)
        let at = Array.ConvertAll(corners, i => baked.Vertices[i].Position)
        select (baked.Vertices[corners[0]], (at[0] + at[1] + at[2]) / 3, Vector3.Cross(at[1] - at[0], at[2] - at[0]));
}
