namespace Halvane;

/// <summary>Big counters by UID.</summary>
public sealed class BigNumStore
{
    public Dictionary<string, BigNum>? BigData;

    /// <param name="Delta">The number that was added or removed, as it was given: a removal is not negated.</param>
    public delegate void OnBigNumChange(BigNum Current, BigNum Delta);

    public event OnBigNumChange? EventOnBigNumChange;

    /// <summary>The stored number itself, or a zero that is not stored.</summary>
    public BigNum Get(string? UID) => Find(UID) ?? new BigNum(UID, 0);

    public bool Add(BigNum? AddMe)
    {
        if (AddMe is not { UID.Length: > 0 })
            return false;

        BigData ??= [];
        if (BigData.TryGetValue(AddMe.UID, out var stored))
            stored.Amount += AddMe.Amount;
        else
            BigData[AddMe.UID] = stored = new BigNum(AddMe);
        EventOnBigNumChange?.Invoke(stored, AddMe);
        return true;
    }

    /// <summary>It may take a counter below zero; test <see cref="Has"/> first where that matters.</summary>
    public bool Remove(BigNum? RemoveMe)
    {
        if (RemoveMe is not { UID.Length: > 0 } || BigData is null)
            return false;
        if (Find(RemoveMe.UID) is not { } stored)
        {
            Log.Error("Unable remove BigNum -> there is no such number!");
            return false;
        }

        stored.Amount -= RemoveMe.Amount;
        EventOnBigNumChange?.Invoke(stored, RemoveMe);
        return true;
    }

    public bool Has(BigNum? Num) => Num is not null && Find(Num.UID)?.Amount >= Num.Amount;

    private BigNum? Find(string? uid) => uid.NotNulAndEmpty() ? BigData?.GetValueOrDefault(uid) : null;
}
