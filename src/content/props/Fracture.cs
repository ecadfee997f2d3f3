/*
 * Turns a building's convex solids and its trim into chunk meshes. Chunks converts them to lists
 * of polygon faces, Split halves the whole list recursively with Shape.Behind until the box is
 * small enough, and ToMesh turns each remaining list into one mesh. A Shape is not altered by a
 * cut: Behind returns a new one, so both sides are cut from the same faces. One Random is passed
 * down the recursion, and the lower side is finished before the upper, so that order decides the
 * slants.
 */
namespace Brakka.Content;

/// <summary>Breaks a building along slanted planes into chunks, and closes the cuts so that each chunk looks solid.</summary>
internal static class Fracture
{
    private const float LargestChunk = 3.1f;
    /// <summary>
    /// The most that each sideways part of a plane's normal may be, against 1 along the axis: a
    /// tilt of up to about 22 degrees.
    /// </summary>
    private const float Slant = 0.28f;

    private static readonly Color Core = Color.Hex(0xe8b494);

    /// <param name="solids">Each closed and convex.</param>
    /// <param name="trim">Shared out among the chunks, and left open where it is cut.</param>
    public static IEnumerable<Mesh> Chunks(List<Mesh> solids, Mesh trim)
    {
        if (solids.Count == 0)
            return [];

        // Trim is left out of the box, so parts that jut out do not add cuts.
        var box = Bounds.Around([.. solids.SelectMany(solid => solid.Positions)]);
        List<Shape> shapes = [.. solids.Select(solid => Shape.Of(solid, isSolid: true)), Shape.Of(trim, isSolid: false)];
        // Seeding from the trim's index count makes the same building break the same way each
        // time.
        return Split(shapes, box, new Random(trim.Indices.Length));
    }

    private static IEnumerable<Mesh> Split(List<Shape> shapes, Bounds box, Random random)
    {
        // Trim with no solid left beside it yields no chunk.
        if (!shapes.Exists(shape => shape.IsSolid && shape.Faces.Count > 0))
            return [];

        var size = box.Size;
        // Height is cut first, then the longer of width and depth. The 1% allowance matches the
        // 0.01 taken off the count below; without it, a height just over the limit would give a
        // count of 1 and end the splitting before the width was looked at.
        int axis = size.Y > LargestChunk * 1.01f ? 1 : size.X >= size.Z ? 0 : 2;
        int count = (int)MathF.Ceiling(size[axis] / LargestChunk - 0.01f);
        if (count < 2)
            return [ToMesh(shapes)];

        // Cuts at a whole number of chunks: a height of 8 counts 3, so the cut is at a third, and
        // the upper 5.33 is later halved into 2.67 each.
        float cut = box.Min[axis] + size[axis] * (count / 2) / count;
        var slant = (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One) * Slant;
        var normal = Vector3.Normalize(slant.WithElement(axis, 1));
        var point = box.Center.WithElement(axis, cut);
        var below = shapes.ConvertAll(shape => shape.Behind(point, normal));
        var above = shapes.ConvertAll(shape => shape.Behind(point, -normal));
        // The boxes are cut flat though the shapes are cut aslant. They only steer the recursion,
        // and shrink at every step, so it ends.
        return
        [
            .. Split(below, box with { Max = box.Max.WithElement(axis, cut) }, random),
            .. Split(above, box with { Min = box.Min.WithElement(axis, cut) }, random),
        ];
    }

    private static Mesh ToMesh(List<Shape> shapes)
    {
        List<Corner> corners = [];
        List<int> indices = [];
        foreach (var face in shapes.SelectMany(shape => shape.Faces))
        {
            // A fan from the face's first corner, which needs convex faces. The indices must be
            // added before the corners, while corners.Count is still this face's first index.
            for (int i = 2; i < face.Length; i++)
                indices.AddRange(corners.Count, corners.Count + i - 1, corners.Count + i);
            corners.AddRange(face);
        }
        return new Mesh
        {
            Positions = [.. corners.Select(corner => corner.Position)],
            Normals = [.. corners.Select(corner => corner.Normal)],
            Colors = [.. corners.Select(corner => corner.Color)],
            Indices = [.. indices],
        };
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color)
    {
        public Corner Towards(Corner other, float share) =>
            new(Vector3.Lerp(Position, other.Position, share), Normal, Color.Lerp(Color, other.Color, share));
    }

    private sealed record Shape(List<Corner[]> Faces, bool IsSolid)
    {
        public static Shape Of(Mesh mesh, bool isSolid) => new(
            [.. mesh.Indices.Select(i => new Corner(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i])).Chunk(3)], isSolid);

        /// <summary>What is left when everything in front of a plane is cut away.</summary>
        public Shape Behind(Vector3 point, Vector3 normal)
        {
            List<Corner[]> faces = [];
            List<Corner> kept = [], rim = [];
            foreach (var face in Faces)
            {
                kept.Clear();
                for (int i = 0; i < face.Length; i++)
                {
                    Corner from = face[i], to = face[(i + 1) % face.Length];
                    // Signed distances from the plane; zero or less is behind it and kept.
                    float start = Vector3.Dot(from.Position - point, normal), end = Vector3.Dot(to.Position - point, normal);
                    if (start <= 0)
                        kept.Add(from);
                    if (start <= 0 == end <= 0)
                        continue;

                    // The ends lie on different sides here, so the divisor is not zero: distances
                    // of -1 and 3 give a share of 0.25.
                    kept.Add(from.Towards(to, start / (start - end)));
                    // Only crossings from back to front are noted. Neighbouring faces run along
                    // their common edge in opposite directions, so a closed solid gives each cut
                    // point once.
                    if (start <= 0)
                        rim.Add(kept[^1]);
                }
                if (kept.Count >= 3)
                    faces.Add([.. kept]);
            }

            if (IsSolid && rim.Count >= 3)
                faces.Add(Cap(rim, normal));
            return this with { Faces = faces };
        }

        // A cut through a convex solid is convex, so its corners fall into order by their angle about its middle.
        private static Corner[] Cap(List<Corner> rim, Vector3 normal)
        {
            var middle = rim.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / rim.Count;
            var x = rim[0].Position - middle;
            // Lies in the cut at right angles to x and, as the normal has length 1, is just as
            // long, so the angles come out true. They increase anticlockwise as seen from the side
            // the normal points to.
            var y = Vector3.Cross(normal, x);
            var color = Color.Lerp(rim[0].Color, Core, 0.45f).Darker(0.05f);
            return
            [
                .. from corner in rim
                   let spoke = corner.Position - middle
                   orderby MathF.Atan2(Vector3.Dot(spoke, y), Vector3.Dot(spoke, x))
                   select new Corner(corner.Position, normal, color),
            ];
        }
    }
}
