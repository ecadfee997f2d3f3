/*
 * Bakes a checker pattern into vertex colours by cutting each triangle along the lines of a grid
 * in texture space. Cut scales the texture coordinates until a square is one unit wide, slices a
 * triangle into columns and each column into rows, then gives each piece the colour of its square.
 * Slices finds the strips, and Keep clips a polygon to one side of a line.
 */
using System.Numerics;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>
/// Cuts a mesh into the squares of its <see cref="Shading.Checker"/> material. Unlike a texture's, their edges are
/// sharp from any distance, and they batch with everything else.
/// </summary>
internal static class CheckerMesh
{
    public static Mesh Cut(Mesh mesh, Material material)
    {
        // A tile holds two squares each way: with a Tiling of 3, the coordinate 0.5 lands at 3 on
        // the grid.
        var squares = 2 * material.GetVector("Tiling").AsVector2();
        Color[] pair = [material.GetColor("Color_1").WithAlpha(1), material.GetColor("Color_2").WithAlpha(1)];
        List<Point> points = [];
        List<Color> colors = [];
        List<int> indices = [];
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            List<Point> triangle = [.. corners.Select(i => new Point(
                mesh.Positions[i], mesh.Normals.ElementAtOrDefault(i), mesh.TexCoords.ElementAtOrDefault(i) * squares))];
            foreach (var (column, strip) in Slices(triangle, axis: 0))
            {
                foreach (var (row, square) in Slices(strip, axis: 1))
                {
                    // Fans the convex piece out from its first corner. A sliver with fewer than
                    // three corners adds no triangle.
                    for (int i = 2; i < square.Count; i++)
                        indices.AddRange(points.Count, points.Count + i - 1, points.Count + i);
                    points.AddRange(square);
                    colors.AddRange(Enumerable.Repeat(pair[(column + row) & 1], square.Count));
                }
            }
        }

        return new Mesh
        {
            Positions = [.. points.Select(point => point.Position)],
            Normals = mesh.Normals.Length > 0 ? [.. points.Select(point => point.Normal)] : [],
            Colors = [.. colors],
            Indices = [.. indices],
        };
    }

    private static IEnumerable<(int Index, List<Point> Polygon)> Slices(List<Point> polygon, int axis)
    {
        if (polygon.Count < 3)
            yield break;

        int first = (int)MathF.Floor(polygon.Min(point => point.Square[axis]));
        int last = Math.Max(first, (int)MathF.Ceiling(polygon.Max(point => point.Square[axis])) - 1);
        for (int index = first; index <= last; index++)
            yield return (index, Keep(Keep(polygon, at => at.Square[axis] - index), at => index + 1 - at.Square[axis]));
    }

    /// <summary>The part of a convex polygon where <paramref name="depth"/> is not negative.</summary>
    private static List<Point> Keep(List<Point> polygon, Func<Point, float> depth)
    {
        List<Point> kept = [];
        for (int i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            if (depth(from) >= 0)
                kept.Add(from);
            // Strictly below zero, so that a corner on the line is not added twice. Depths of 1
            // and -3 cut a quarter of the way along.
            if (depth(from) * depth(to) < 0)
                kept.Add(from.Towards(to, depth(from) / (depth(from) - depth(to))));
        }
        return kept;
    }

    private readonly record struct Point(Vector3 Position, Vector3 Normal, Vector2 Square)
    {
        public Point Towards(Point other, float share) => new(
            Vector3.Lerp(Position, other.Position, share),
            Vector3.Lerp(Normal, other.Normal, share),
            Vector2.Lerp(Square, other.Square, share));
    }
}
