namespace Brakka.Engine;

/// <summary>The plane geometry that the UI is laid out, hit and drawn with.</summary>
public static class Flat
{
    /// <summary>The box around a rectangle once it is transformed.</summary>
    public static Rect Bounds(this Rect rect, Matrix3x2 transform)
    {
        var center = Vector2.Transform(rect.Center, transform);
        var reach = (Vector2.Abs(transform.X * rect.Width) + Vector2.Abs(transform.Y * rect.Height)) / 2;
        return Rect.Between(center - reach, center + reach);
    }

    /// <summary>What two rectangles share; it has no area when they are apart.</summary>
    public static Rect Intersect(this Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    public static bool Overlaps(this Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };

    /// <summary>A node's local placement, seen straight on.</summary>
    internal static Matrix3x2 FlatMatrix(this Node node)
    {
        var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        var scale = node.LocalScale;
        var at = node.LocalPosition;
        return new Matrix3x2(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, at.X, at.Y);
    }
}
