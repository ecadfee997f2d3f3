/*
 * Keeps members in a list of slots, with a dictionary from each member to its slot. Removing one
 * leaves a null gap, so no slot moves under a walk; CloseGaps packs the list later, when no walk
 * is open. A foreach opens a walk through GetEnumerator and ends it through Dispose, and walks may
 * be nested.
 */
namespace Brakka.Engine;

/// <summary>
/// A set in order of arrival that may change while it is walked. Members removed during a walk are not visited;
/// members added during a walk wait for the next one.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public bool Contains(T member) => slotOf.ContainsKey(member);

    public void Add(T member)
    {
        // Gaps may pile up to the number of members plus 32 before an Add packs them: with 10
        // members, at 53 slots.
        if (slots.Count > 2 * slotOf.Count + 32)
            CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out int slot))
            slots[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0 || slots.Count == slotOf.Count)
            return;

        int kept = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } member)
                continue;
            if (kept != i)
            {
                slots[kept] = member;
                slotOf[member] = kept;
            }
            kept++;
        }
        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        /// <summary>
        /// Fixed when the walk starts, so a member removed and added again during it lands past the
        /// end and waits too.
        /// </summary>
        private readonly int end = roster.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        /// <summary>
        /// Without this call the count of walkers stays up and the gaps are never closed again.
        /// </summary>
        public readonly void Dispose() => roster.walkers--;
    }
}
