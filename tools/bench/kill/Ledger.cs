namespace Brakka.Bench;

/// <summary>Something the trial asked of the game, with what it does to the profile once it has been saved.</summary>
internal abstract record Act
{
    /// <summary>None where the game would not do it, as an upgrade that cannot be paid.</summary>
    public abstract Progress? Apply(Progress before, int costPerLevel);
}

internal sealed record Upgrade(ELobbyBoostType Type) : Act
{
    public override Progress? Apply(Progress before, int costPerLevel)
    {
        int cost = before.Level(Type) * costPerLevel;
        return before.Gold > cost ? before.Raised(Type) with { Gold = before.Gold - cost } : null;
    }
}

internal sealed record ChooseSkin(string Hero) : Act
{
    public override Progress? Apply(Progress before, int costPerLevel) => before with { Hero = Hero };
}

internal sealed record ChooseMode(EGameMode Mode) : Act
{
    public override Progress? Apply(Progress before, int costPerLevel) => before with { Mode = (int)Mode };
}

internal sealed record BuyAdsFree : Act
{
    public override Progress? Apply(Progress before, int costPerLevel) => before with { AdsFree = true };
}

/// <summary>
/// What has been seen saved, and what has been asked since. A saved profile must follow from the last one seen by some of
/// the acts asked since, in order, and by offline income, which adds gold and nothing else, no more than was due.
/// </summary>
internal sealed class Ledger(Progress start, int costPerLevel)
{
    private const int GoldPerHourAndLevel = 50;
    private const double LongestIncomeSeconds = 4 * 3600;

    private readonly List<Act> pending = [];

    /// <summary>The last profile seen saved. Everything in it was completed, and must never be lost.</summary>
    public Progress Confirmed { get; private set; } = start;

    /// <summary>Asked of the game and not yet seen saved; each may yet be saved, or never.</summary>
    public IReadOnlyList<Act> Pending => pending;

    public int Completed { get; private set; }

    public void Ask(Act act) => pending.Add(act);

    /// <summary>Forgets what was asked: a click that the program never heard before it ended is never saved.</summary>
    public void ForgetPending() => pending.Clear();

    /// <summary>Takes in a profile seen saved, or says why it cannot follow from the last one.</summary>
    /// <param name="incomeSeconds">The longest time since the income stamp that the game can have counted.</param>
    /// <returns>The fault, or none.</returns>
    public string? See(Progress? saved, double incomeSeconds)
    {
        if (saved is null)
            return "the profile cannot be read";
        if (saved == Confirmed)
            return null;

        int levels = Math.Max(Confirmed.Income, saved.Income);
        int due = (int)(Math.Clamp(Math.Ceiling(incomeSeconds), 0, LongestIncomeSeconds) * levels * GoldPerHourAndLevel / 3600);
        for (int mask = 1 << pending.Count; mask-- > 0;)
        {
            var (expected, last) = Follow(mask);
            if (expected is null)
                continue;

            int income = saved.Gold - expected.Gold;
            if (income >= 0 && income <= due && saved == expected with { Gold = saved.Gold })
            {
                Completed += int.PopCount(mask);
                Confirmed = saved;
                pending.RemoveRange(0, last + 1);
                return null;
            }
        }
        return $"{Confirmed.Difference(saved)} does not follow from [{string.Join(", ", pending)}]"
            + $" with at most {due} gold of income";
    }

    // The acts of the mask, applied in the order they were asked.
    private (Progress? Expected, int Last) Follow(int mask)
    {
        Progress? expected = Confirmed;
        int last = -1;
        for (int i = 0; i < pending.Count && expected is not null; i++)
        {
            if ((mask & (1 << i)) == 0)
                continue;
            expected = pending[i].Apply(expected, costPerLevel);
            last = i;
        }
        return (expected, last);
    }
}
