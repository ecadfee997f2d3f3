/*
 * Converts colours between the engine's type, vectors and packed pixels, with alpha in W
 * throughout.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>Colours as vectors, for the loops that shade every vertex.</summary>
internal static class Tones
{
    /// <summary>
    /// Reinterprets the bits, so Color must stay exactly as large as Vector4; otherwise the cast
    /// throws.
    /// </summary>
    public static Vector4 ToVector(this Color color) => Unsafe.BitCast<Color, Vector4>(color);

    public static Vector4 Premultiplied(Vector4 color) => color * new Vector4(color.W, color.W, color.W, 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 color)
    {
        // The added half turns the later truncation into rounding: 0.5 becomes 127.5, then 128,
        // while 1 becomes 255.5 and stays 255.
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        // Gathers bytes 0, 4, 8 and 12, the low byte of each integer, into the lowest lane, with X
        // lowest.
        return Vector128.Shuffle(bytes, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }
}
