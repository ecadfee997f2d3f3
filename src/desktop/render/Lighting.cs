using System.Numerics;
using System.Runtime.CompilerServices;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>
/// How a <see cref="Daylight"/> falls on a surface. The sun wraps a little round the form, the sky is brightest from
/// above, and the ground throws some warm light back, so that no side of a model is flat or dead.
/// </summary>
internal sealed class Lighting(Daylight daylight)
{
    /// <summary>What rises no higher than this is ground: shadows fall on it, and it throws none.</summary>
    public const float GroundThickness = 0.12f;

    private const float Wrap = 0.35f;

    private readonly Vector3 towardsSun = -daylight.Direction.Normalized();
    private readonly Vector4 sun = daylight.Sun.WithAlpha(0).ToVector();
    private readonly Vector4 sky = daylight.Ambient.WithAlpha(1).ToVector();
    private readonly Vector4 bounce =
        daylight.Ambient.Darker(0.3f).WithAlpha(1).ToVector() + daylight.Sun.WithAlpha(0).ToVector() * 0.25f;
    private readonly Vector2 shadowPerHeight = daylight.Direction.XY() / MathF.Max(daylight.Direction.Z, 0.1f);

    public Daylight Source => daylight;

    public uint ShadowColor { get; } = Tones.Pack(Tones.Premultiplied(daylight.Shadow.ToVector()));

    public static bool IsGround(Bounds bounds) => -bounds.Min.Z <= GroundThickness;

    /// <summary>What multiplies the colour of a surface with that unit normal; its alpha is 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 On(Vector3 normal)
    {
        // Scaled so that level ground gets just what it would without the wrap.
        float level = -towardsSun.Z;
        float facing = float.MaxNative(Vector3.Dot(normal, towardsSun) + Wrap, 0) * level / (level + Wrap);
        return Vector4.Lerp(bounce, sky, 0.5f - 0.5f * normal.Z) + sun * facing;
    }

    /// <summary>Where a point's shadow falls on the ground.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 ShadowOf(Vector3 point) => new(point.XY() + shadowPerHeight * float.MaxNative(-point.Z, 0), 0);

    public Bounds ShadowOf(Bounds box) => Bounds.Around(
    [
        ShadowOf(box.Min), ShadowOf(box.Min with { Z = box.Max.Z }),
        ShadowOf(box.Max), ShadowOf(box.Max with { Z = box.Min.Z }),
    ]);
}
