namespace Brakka.Content;

/// <summary>What a joint makes of a stance.</summary>
internal delegate Pose Move(in Stance stance);

/// <summary>A bone of a monster. At rest no bone is turned, so all share the model's axes.</summary>
internal sealed record Joint(string Name, int Index, Joint? Parent, Vector3 Pivot, Move Move)
{
    public const int LongestLag = 3;

    /// <summary>
    /// How many beats it trails the rest of the body, up to <see cref="LongestLag"/>: the follow-through of loose
    /// parts.
    /// </summary>
    public int Lag { get; init; }

    /// <summary>It belongs to the left half, and does in the mirror what its move says for the right.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>It carries the monster, and so takes no part in a blow.</summary>
    public bool Carries { get; init; }

    public bool IsWithin(string name) => Name == name || (Parent?.IsWithin(name) ?? false);

    public Pose PoseIn(in Stance stance)
    {
        if (!IsMirrored)
            return Move(stance);

        var (shift, turn, scale) = Move(stance.OtherSide);
        return new Pose(shift with { X = -shift.X }, new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W), scale);
    }
}
