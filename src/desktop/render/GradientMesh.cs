/*
 * Paints a mesh by blending four material colours at each vertex, whose colour channels serve as
 * weights rather than as a colour.
 */
using System.Numerics;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>Replaces a mesh's corner marks with the colours of its <see cref="Shading.Gradient"/> material.</summary>
internal static class GradientMesh
{
    private static readonly string[] Corners = ["_TopLeft", "_TopRight", "_BottomLeft", "_BottomRight"];

    public static Mesh Paint(Mesh mesh, Material material) => new()
    {
        Positions = mesh.Positions,
        Indices = mesh.Indices,
        Colors = Array.ConvertAll(mesh.Colors, marks => Mix(new Vector4(marks.R, marks.G, marks.B, marks.A), material)),
    };

    private static Color Mix(Vector4 shares, Material material)
    {
        var sum = Vector3.Zero;
        for (int i = 0; i < Corners.Length; i++)
        {
            var corner = material.GetColor(Corners[i]);
            // Red, green, blue and alpha weigh the corners in the order of Corners: shares of 0.5,
            // 0.5, 0, 0 give the middle between _TopLeft and _TopRight.
            sum += shares[i] * new Vector3(corner.R, corner.G, corner.B);
        }
        return new Color(sum.X, sum.Y, sum.Z);
    }
}
