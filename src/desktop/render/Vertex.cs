using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Brakka.Desktop;

/// <summary>A place in the world and its finished colour, premultiplied and packed with red lowest.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector3 Position, uint Color) : IVertexType
{
    VertexDeclaration IVertexType.VertexDeclaration => VertexPositionColor.VertexDeclaration;
}
