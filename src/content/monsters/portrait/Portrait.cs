/*
 * Renders a mesh on the processor into a square texture. Paint turns normals and positions by the
 * same View, so shading and shape agree, and hands them to a Rasteriser with SamplesPerSide
 * samples per pixel each way. The samples are averaged into pixels, whose opacity Widen then grows
 * into a border. The last loop lays the picture over ink and takes its alpha from that grown
 * opacity.
 */
namespace Brakka.Content;

/// <summary>Paints a model in three-quarter view, outlined like a sticker, on nothing.</summary>
internal static class Portrait
{
    private const int SamplesPerSide = 3;
    private const float OutlineShare = 0.018f;

    // Near enough for the face to loom larger than the rest.
    private const float CameraDistance = 1.7f;

    /// <summary>
    /// The right-hand turn applies first. A figure faces +z and the camera looks along +z, so half
    /// a turn brings the face round, and stopping 26 degrees short leaves it in three-quarter view.
    /// </summary>
    private static readonly Quaternion View = Rotations.FromEuler(-14, 0, 0) * Rotations.FromEuler(0, 180 - 26, 0);
    private static readonly Vector3 KeyLight = Vector3.Normalize(new Vector3(-0.4f, 0.65f, -0.65f));
    private static readonly Vector3 Ink = Rgb(Theme.Ink);

    public static Texture Paint(Mesh mesh, int size)
    {
        float outline = size * OutlineShare;
        var canvas = new Rasteriser(size * SamplesPerSide);
        var tints = mesh.Normals.Zip(mesh.Colors, (normal, color) => Shade(Vector3.Transform(normal, View), color));
        // The margin is the outline plus two pixels, counted in samples. It keeps the silhouette
        // clear of the strip that Widen skips, so the border is not cut off.
        canvas.Fill(Project(mesh, size * SamplesPerSide, (outline + 2) * SamplesPerSide), [.. tints], mesh.Indices);
        canvas.InkEdges(Ink, width: SamplesPerSide, step: 0.045f);

        var pixels = canvas.Resolve(SamplesPerSide);
        var backing = Widen(pixels, size, outline);
        var packed = new uint[pixels.Length];
        for (int i = 0; i < packed.Length; i++)
        {
            // Resolved colours are already weighted by their coverage, so only the uncovered share
            // is filled with ink. A pixel covered by half keeps half its colour, and an empty one
            // is pure ink.
            var color = pixels[i].AsVector3() + Ink * (1 - pixels[i].W);
            packed[i] = new Color(color.X, color.Y, color.Z, backing[i]).Pack();
        }
        return new Texture(size, size, packed);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static Vector3 Shade(Vector3 normal, Color color)
    {
        float key = MathF.Max(Vector3.Dot(normal, KeyLight), 0);
        float rim = MathF.Pow(Maths.Clamp01(1 + normal.Z), 2) * MathF.Max(normal.X, 0);
        var light = new Vector3(0.62f, 0.6f, 0.72f) + new Vector3(0.55f, 0.52f, 0.38f) * key;
        return Vector3.Min(Rgb(color) * light + new Vector3(0.2f, 0.25f, 0.35f) * rim, Vector3.One);
    }

    /// <summary>Where each vertex falls when the triangles in use are made to fill the square.</summary>
    private static Vector3[] Project(Mesh mesh, int size, float margin)
    {
        var middle = Around(mesh.Positions).Center;
        var seen = Array.ConvertAll(mesh.Positions, position =>
        {
            var point = Vector3.Transform(position - middle, View);
            // Rows count downwards, hence the flipped y. Depth stays undivided, in the mesh's own
            // units, which is what the step given to InkEdges is measured in.
            return new Vector3(new Vector2(point.X, -point.Y) / (CameraDistance + point.Z), point.Z);
        });

        var frame = Around(seen);
        float zoom = (size - 2 * margin) / MathF.Max(frame.Size.X, frame.Size.Y);
        return Array.ConvertAll(seen, point => ((point - frame.Center).XY() * zoom + new Vector2(size / 2f)).WithZ(point.Z));

        Bounds Around(Vector3[] points) => Bounds.Around(Array.ConvertAll(mesh.Indices, i => points[i]));
    }

    /// <summary>The picture's opacity, grown by a round brush run along its edge.</summary>
    private static float[] Widen(Vector4[] pixels, int size, float radius)
    {
        var cover = Array.ConvertAll(pixels, pixel => pixel.W);
        int reach = (int)radius + 1;
        for (int i = reach * (size + 1); i < pixels.Length - reach * (size + 1); i++)
        {
            if (pixels[i].W == 0 || pixels[i - 1].W * pixels[i + 1].W * pixels[i - size].W * pixels[i + size].W > 0.99f)
                continue;

            for (int y = -reach; y <= reach; y++)
            {
                for (int x = -reach; x <= reach; x++)
                {
                    ref float covered = ref cover[i + y * size + x];
                    // With a radius of 4.6, a full pixel covers fully up to a distance of 4, by
                    // 0.6 at 5 and not at all at 6.
                    covered = MathF.Max(covered, Maths.Clamp01(radius + pixels[i].W - MathF.Sqrt(x * x + y * y)));
                }
            }
        }
        return cover;
    }
}
