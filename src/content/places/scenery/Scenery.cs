namespace Brakka.Content;

/// <summary>What stands beyond a field's edge and never changes, merged into meshes by neighbourhood.</summary>
internal sealed class Scenery
{
    private const float Cell = 44;

    /// <summary>Farther from the middle than this, shadows cost more than they show.</summary>
    private const float ShadowRange = 110;

    private readonly Dictionary<(int X, int Y, bool Shadow), MeshBuilder> builders = [];

    public void Draw(Vector2 at, float heading, Action<MeshBuilder> draw, float scale = 1, bool shadow = true)
    {
        shadow &= MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)) < ShadowRange;
        var cell = ((int)MathF.Floor(at.X / Cell), (int)MathF.Floor(at.Y / Cell), shadow);
        builders.TryAdd(cell, new MeshBuilder { OmitUndersides = true });
        var b = builders[cell];

        // A turn about the model's y runs the other way from one about the world's z.
        using (b.At(new Vector3(at.X, 0, at.Y), new Vector3(0, -heading, 0), new Vector3(scale)))
            draw(b);
    }

    public void Put(Mesh mesh, Vector2 at, float heading = 0, float scale = 1) => Draw(at, heading, b => b.Add(mesh), scale);

    /// <summary>Draws all round a square in sections, each given its length and number, with +z pointing outwards.</summary>
    public void Surround(float halfSize, int sectionsPerSide, Action<MeshBuilder, float, int> draw, bool shadow = true)
    {
        float length = 2 * halfSize / sectionsPerSide;
        for (int i = 0; i < 4 * sectionsPerSide; i++)
        {
            float heading = i / sectionsPerSide * 90, offset = (i % sectionsPerSide + 0.5f) * length - halfSize;
            Draw(
                Compass.Towards(heading) * halfSize + Compass.Towards(heading + 90) * offset,
                heading,
                b => draw(b, length, i),
                shadow: shadow);
        }
    }

    public IEnumerable<(Mesh Mesh, bool CastsShadow)> Build() =>
        builders.Select(entry => (entry.Value.Build(), entry.Key.Shadow));
}
