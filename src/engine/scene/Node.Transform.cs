namespace Brakka.Engine;

// Where a node is. World matrices are plain products of local ones, worked out only when somebody asks.
public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;

    // Whenever a node is stale, so is everything below it; marking can therefore stop at a stale node.
    private bool stale = true;

    /// <summary>
    /// Raised when this node or one above it moves, and not again until <see cref="WorldMatrix"/> has been read.
    /// It lets physics and drawing ignore whatever stands still. A handler should only note the fact.
    /// </summary>
    public event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>The local rotation in degrees; see <see cref="Rotations.FromEuler(Vector3)"/>.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                worldMatrix = parent is null ? local : local * parent.WorldMatrix;
                stale = false;
            }
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } above ? above.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } above ? Quaternion.Inverse(above.Rotation) * value : value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space. A node scaled to nothing has only its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Taking the translation out first keeps the precision that a far-off, thin node would otherwise lose.
        var world = WorldMatrix;
        var offset = worldPoint - world.Translation;
        world.Translation = Vector3.Zero;
        return Matrix4x4.Invert(world, out var inverse) ? Vector3.TransformNormal(offset, inverse) : Vector3.Zero;
    }

    /// <summary>Turns by Euler angles in degrees, about the node's own axes or the world's.</summary>
    public void Turn(Vector3 degrees, Space space = Space.Own)
    {
        var turn = Rotations.FromEuler(degrees);
        if (space == Space.Own)
            LocalRotation = Quaternion.Normalize(localRotation * turn);
        else
            Rotation = Quaternion.Normalize(turn * Rotation);
    }

    protected void MarkMoved()
    {
        if (stale)
            return;

        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void PlaceInWorld(Matrix4x4 world)
    {
        if (Matrix4x4.Invert(parent!.WorldMatrix, out var toLocal)
            && Matrix4x4.Decompose(world * toLocal, out var scale, out var rotation, out _))
        {
            LocalScale = scale;
            LocalRotation = rotation;
        }
        Position = world.Translation;
    }
}
