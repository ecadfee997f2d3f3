/*
 * Turns the overlaps among the colliders of a ColliderSpace into begin, stay and end calls on the
 * listeners of both nodes. Step lets each seeker stamp its touching pairs with the current frame,
 * ends the pairs that carry an older stamp, then reports the rest. The dictionary and the list
 * hold the same Touch objects, so a pair enters and leaves both together.
 */
namespace Brakka.Engine;

/// <summary>Finds what touches what, once a frame, and tells both sides: first the ends, then the rest.</summary>
internal sealed class Contacts(ColliderSpace space)
{
    private readonly Dictionary<(int, int), Touch> byPair = [];
    private readonly List<Touch> touches = [];
    private readonly Stack<Touch> spare = [];

    private enum Phase
    {
        Begin,
        Stay,
        End,
    }

    public void Step()
    {
        space.Refresh();
        // While time stands still nothing is sought, so touches neither stay nor end.
        if (Clock.Delta == 0)
            return;

        foreach (var seeker in space.Seekers)
            Seek(seeker);
        EndWhatWasNotFound();

        foreach (var touch in touches)
        {
            // An earlier handler of this step may have taken one of the two away.
            if (!touch.A.IsRunning || !touch.B.IsRunning || (touch.Begun && touch.IsOverlap))
                continue;

            TellBoth(touch, touch.Begun ? Phase.Stay : Phase.Begin);
            touch.Begun = true;
        }
    }

    private static void TellBoth(Touch touch, Phase phase)
    {
        Tell(touch.A, touch.B, touch.IsOverlap, phase);
        Tell(touch.B, touch.A, touch.IsOverlap, phase);
    }

    private static void Tell(Collider2D own, Collider2D other, bool isOverlap, Phase phase)
    {
        var components = own.Node.Components;
        // The count is read anew each round because a handler may add or remove components.
        for (int i = 0; i < components.Count && !own.IsDestroyed; i++)
        {
            try
            {
                if (isOverlap && components[i] is ITriggerListener trigger)
                    Tell(trigger, other, phase);
                else if (!isOverlap && components[i] is IContactListener solid)
                    Tell(solid, other, phase);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, components[i]);
            }
        }
    }

    private static void Tell(ITriggerListener listener, Collider2D other, Phase phase)
    {
        // Stay never arrives here, since Step skips overlaps that have begun, so the other case is
        // End.
        if (phase == Phase.Begin)
            listener.OnTriggerEnter(other);
        else
            listener.OnTriggerExit(other);
    }

    private static void Tell(IContactListener listener, Collider2D other, Phase phase)
    {
        if (phase == Phase.Begin)
            listener.OnContactBegin(other);
        else if (phase == Phase.Stay)
            listener.OnContactStay(other);
        else
            listener.OnContactEnd(other);
    }

    private void Seek(Collider2D seeker)
    {
        var outline = seeker.Outline;
        if (outline.IsEmpty)
            return;

        long frame = Clock.Frame;
        foreach (var other in space.Near(outline.Center, outline.Reach))
        {
            if (other.Node == seeker.Node || !outline.Overlaps(other.Outline) || seeker.Ignored?.Contains(other) == true)
                continue;

            // Two seekers find each other from both sides; ids 7 and 3 give (3, 7) either way, so
            // they share one Touch.
            var pair = (Math.Min(seeker.Id, other.Id), Math.Max(seeker.Id, other.Id));
            if (!byPair.TryGetValue(pair, out var touch))
            {
                touch = spare.TryPop(out var used) ? used : new Touch();
                (touch.A, touch.B, touch.Pair, touch.Begun) = (seeker, other, pair, false);
                byPair[pair] = touch;
                touches.Add(touch);
            }
            touch.FoundIn = frame;
        }
    }

    private void EndWhatWasNotFound()
    {
        long frame = Clock.Frame;
        int kept = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            // Survivors move down in order: if the second of three ends, the third lands at index
            // 1 and the last slot is cut.
            if (touch.FoundIn == frame)
            {
                touches[kept++] = touch;
                continue;
            }

            // A pair whose begin was never told ends unheard.
            if (touch.Begun)
                TellBoth(touch, Phase.End);
            byPair.Remove(touch.Pair);
            // A spare must not keep its last colliders alive.
            touch.A = touch.B = null!;
            spare.Push(touch);
        }
        touches.RemoveRange(kept, touches.Count - kept);
    }

    private sealed class Touch
    {
        public Collider2D A = null!;
        public Collider2D B = null!;
        /// <summary>
        /// Kept from the time of filing, because a collider's Id changes when it is enabled again
        /// and would no longer lead to the entry.
        /// </summary>
        public (int, int) Pair;
        public long FoundIn;
        public bool Begun;

        public bool IsOverlap => A.IsTrigger || B.IsTrigger;
    }
}
