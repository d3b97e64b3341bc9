/*
 * Turns the touches noted since the last delivery into began, stays, ended, entered and exited
 * hooks. NoteContact and NoteOverlap mark a pair's Touch as seen; Deliver then calls the hooks
 * that follow from its marks, clears them and drops the pairs that were not seen. A pair therefore
 * has to be noted again before each Deliver, or it counts as ended. A live Touch is in both the
 * list, which keeps the order, and the dictionary, which finds it by pair; a dropped one waits on
 * the spare stack for reuse.
 */
using Floodlight.Platform.Physics.Geometry;
using Floodlight.Platform.Physics.Hooks;

namespace Floodlight.Platform.Physics.Stepping;

/// <summary>The pairs of colliders that touch or overlap, in the order in which they met, and the hooks that follow from that.</summary>
sealed class Touches
{
    readonly List<Touch> all = [];
    readonly Dictionary<(int, int), Touch> byPair = [];
    readonly Stack<Touch> spare = [];

    public bool Has(Collider one, Collider other) => byPair.ContainsKey(KeyOf(one, other));

    public void NoteContact(Collider own, Collider other, in Gap gap) =>
        Note(new Collision(other, own, gap.Point, gap.Normal, other.Motion - own.Motion), isOverlap: false);

    public void NoteOverlap(Collider trigger, Collider other) => Note(new Collision(other, trigger, default, default, default), isOverlap: true);

    public void Deliver()
    {
        // Survivors move down to the front in their old order. Count is read afresh each round, so
        // a touch that a hook adds is still delivered in this pass.
        var kept = 0;
        for (var i = 0; i < all.Count; i++)
        {
            var touch = all[i];
            if (touch.IsOverlap) DeliverOverlap(touch);
            else DeliverContact(touch);

            if (touch.IsSeen)
            {
                (touch.IsSeen, touch.IsNew) = (false, false);
                all[kept++] = touch;
                continue;
            }

            byPair.Remove(touch.Key);
            // A spare touch would otherwise keep its colliders alive.
            touch.Record = default;
            spare.Push(touch);
        }

        all.RemoveRange(kept, all.Count - kept);
    }

    /// <summary>The first sighting in a step is the one reported, since it has the speed before the impact.</summary>
    void Note(in Collision record, bool isOverlap)
    {
        var key = KeyOf(record.Own, record.Collider);
        if (!byPair.TryGetValue(key, out var touch))
        {
            byPair[key] = touch = spare.Count > 0 ? spare.Pop() : new Touch();
            (touch.Key, touch.IsNew) = (key, true);
            all.Add(touch);
        }

        if (!touch.IsSeen) (touch.Record, touch.IsOverlap, touch.IsSeen) = (record, isOverlap, true);
    }

    static void DeliverContact(Touch touch)
    {
        if (!touch.IsSeen)
        {
            // The record is the one from the last sighting, since Note did not renew it.
            TellBoth<IContactEnded>(touch.Record, static (to, collision) => to.OnContactEnded(collision));
            return;
        }

        if (touch.IsNew) TellBoth<IContactBegan>(touch.Record, static (to, collision) => to.OnContactBegan(collision));
        // Asked after the began hooks, because one of them may have switched a collider off.
        if (touch.IsIntact) TellBoth<IContactStays>(touch.Record, static (to, collision) => to.OnContactStays(collision));
    }

    static void DeliverOverlap(Touch touch)
    {
        // An overlap whose collider stopped running or changed its identity ends here without an
        // exited hook.
        if (!touch.IsIntact) return;

        if (!touch.IsSeen) TellBoth<ITriggerExited>(touch.Record, static (to, overlap) => to.OnTriggerExited(overlap.Collider));
        if (touch.IsNew) TellBoth<ITriggerEntered>(touch.Record, static (to, overlap) => to.OnTriggerEntered(overlap.Collider));
        if (touch.IsSeen && touch.IsIntact) TellBoth<ITriggerStays>(touch.Record, static (to, overlap) => to.OnTriggerStays(overlap.Collider));
    }

    static void TellBoth<THook>(in Collision record, Action<THook, Collision> call) where THook : class
    {
        Listeners.Tell(record.Own, record, call);
        Listeners.Tell(record.Collider, record.Mirrored, call);
    }

    /// <summary>
    /// The lower Id goes first, so 7 with 3 and 3 with 7 both give (3, 7), whichever collider
    /// reports the pair.
    /// </summary>
    static (int, int) KeyOf(Collider one, Collider other) => (Math.Min(one.Id, other.Id), Math.Max(one.Id, other.Id));

    sealed class Touch
    {
        public (int, int) Key;
        public Collision Record;
        public bool IsOverlap, IsNew, IsSeen;

        /// <summary>A collider that was switched off and on again has a new identity.</summary>
        public bool IsIntact => Record.Own.IsRunning && Record.Collider.IsRunning && KeyOf(Record.Own, Record.Collider) == Key;
    }
}
