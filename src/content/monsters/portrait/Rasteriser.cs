/*
 * Holds one colour and one depth per sample, row by row, and works in three steps that must run in
 * order. Fill settles which surface is nearest, InkEdges compares the finished depths, and Resolve
 * averages the samples into pixels. An infinite depth marks a sample that no triangle reached.
 * InkEdges may tint such samples too, but Resolve leaves them out.
 */
using System.Runtime.CompilerServices;

namespace Brakka.Content;

/// <summary>Fills triangles into a square of samples, the nearest winning. Points are (column, row, depth).</summary>
internal sealed class Rasteriser
{
    private readonly Vector3[] colors;
    private readonly float[] depths;
    private readonly int size;

    public Rasteriser(int size)
    {
        this.size = size;
        colors = new Vector3[size * size];
        depths = new float[size * size];
        Array.Fill(depths, float.PositiveInfinity);
    }

    // These loops run only a few times, so the runtime would otherwise never get round to optimising them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Vector3[] points, Vector3[] tints, int[] indices)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = points[indices[i]], b = points[indices[i + 1]], c = points[indices[i + 2]];
            float area = Side(a, b, c.X, c.Y);
            // The sign tells the winding: (0,0), (4,0), (0,4) gives 16, and swapping two corners
            // gives -16. Dropping zero as well keeps the divisions by area below valid.
            if (area <= 0)
                continue;

            // The box is cut to the square, so indices stay in range. A triangle wholly outside
            // ends up with low beyond high, and the loops do not run.
            var low = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
            var high = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(size - 1));
            for (int y = (int)low.Y; y <= high.Y; y++)
            {
                for (int x = (int)low.X; x <= high.X; x++)
                {
                    // Each value weighs the corner opposite its edge, and the three add up to
                    // area: in the triangle above, sample (1,1) gets 8, 4 and 4. Zero counts as
                    // inside, so triangles that share an edge leave no gap.
                    float ofA = Side(b, c, x, y), ofB = Side(c, a, x, y), ofC = Side(a, b, x, y);
                    if (ofA < 0 || ofB < 0 || ofC < 0)
                        continue;

                    float depth = (ofA * a.Z + ofB * b.Z + ofC * c.Z) / area;
                    if (depth >= depths[y * size + x])
                        continue;

                    depths[y * size + x] = depth;
                    colors[y * size + x] =
                        (ofA * tints[indices[i]] + ofB * tints[indices[i + 1]] + ofC * tints[indices[i + 2]]) / area;
                }
            }
        }
    }

    /// <summary>
    /// Draws a line behind every edge that stands more than <paramref name="step"/> in front of its background.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void InkEdges(Vector3 ink, int width, float step)
    {
        // The first and last rows are skipped because the samples above and below them would lie
        // outside the array.
        for (int i = width * size; i < depths.Length - width * size; i++)
        {
            float beside = float.MinNative(depths[i - width], depths[i + width]);
            float nearest = float.MinNative(beside, float.MinNative(depths[i - width * size], depths[i + width * size]));
            if (depths[i] - nearest > step)
                colors[i] = Vector3.Lerp(colors[i], ink, 0.6f);
        }
    }

    /// <summary>Averages blocks of samples into premultiplied pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4[] Resolve(int block)
    {
        // The size must be a multiple of block; otherwise the last samples would fall into a row
        // or column beyond side.
        int side = size / block;
        var pixels = new Vector4[side * side];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Uncovered samples add nothing yet still count in the divisor, so 3 covered out
                // of 9 give an opacity of a third.
                if (float.IsFinite(depths[y * size + x]))
                    pixels[y / block * side + x / block] += new Vector4(colors[y * size + x], 1) / (block * block);
            }
        }
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
}
