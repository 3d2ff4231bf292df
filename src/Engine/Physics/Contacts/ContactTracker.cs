/*
 * Keeps the lasting contacts from step to step and works out what changed. Find sets aside those
 * that ended, then sweeps the seekers, which are colliders with a body that is not debris, against
 * bodiless colliders and each other. Deliver reports exits, stays and entries in that order, and
 * adds the entries to the lasting ones. Each Find needs a Deliver after it, which alone empties
 * the entering and leaving lists.
 */
using System.Runtime.InteropServices;

namespace Skarvo.Engine;

/// <summary>
/// Finds the contacts of each step and tells both parties. Only the few colliders with a body look for contacts, and
/// each is swept along the way it came since the last step, so that no speed or frame rate lets it miss a trigger.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>A longer move within one step is a teleport, which touches nothing on the way.</summary>
    private const float LongestSweep = 100;

    private readonly List<Contact> _lasting = [];
    private readonly List<Contact> _entering = [];
    private readonly List<Contact> _leaving = [];
    private readonly List<Collider> _seekers = [];
    private readonly List<Behaviour> _listeners = [];

    public void Find(Roster<Collider> colliders)
    {
        // Runs backwards so that RemoveAt does not shift a contact that is still to be checked.
        for (int i = _lasting.Count - 1; i >= 0; i--)
        {
            Contact contact = _lasting[i];
            // Only the present place counts here, so a seeker that shot through a trigger enters
            // in one step and exits in the next.
            if (contact.IsEnabled && Sweep.Overlaps(contact.Seeker.Volume, contact.Other.Volume))
                continue;
            _leaving.Add(contact);
            _lasting.RemoveAt(i);
        }

        foreach (Collider collider in colliders)
        {
            if (collider.Body is { IsDebris: false })
                _seekers.Add(collider);
        }

        for (int i = 0; i < _seekers.Count; i++)
        {
            FindAmongBodiless(_seekers[i], colliders);
            // Looking only at later seekers examines each pair once: 0 with 1 and 2, then 1 with
            // 2.
            FindAmongLaterSeekers(i);
        }

        // Waits until all pairs are done, because a pair's move reads the start of both. In
        // Deliver, the distance from here then shows what listeners have moved.
        foreach (Collider seeker in _seekers)
            seeker.SweepStart = seeker.Volume.Center;
        _seekers.Clear();
    }

    public void Deliver()
    {
        foreach (Contact contact in _leaving)
            Tell(contact, ContactPhase.Exit);
        foreach (Contact contact in _lasting)
        {
            // A contact disabled by a listener is passed over here and leaves in the next Find.
            if (contact.IsEnabled)
                Tell(contact, ContactPhase.Stay);
        }

        foreach (Contact contact in _entering)
        {
            // An earlier contact of this move may have killed the seeker or sent it elsewhere.
            if (!contact.IsEnabled || HasTeleported(contact.Seeker))
                continue;
            // Joins after the loop over lasting contacts, so no contact gets Enter and Stay in one
            // step. A skipped entry is not remembered, and the next Find may meet it again.
            _lasting.Add(contact);
            Tell(contact, ContactPhase.Enter);
        }

        _leaving.Clear();
        _entering.Clear();
    }

    /// <summary>
    /// A seeker without a start, just enabled, counts as teleported too and is tested only where it
    /// stands.
    /// </summary>
    private static bool HasTeleported(Collider seeker) =>
        seeker.SweepStart is not { } start || Vector3.Distance(start, seeker.Volume.Center) > LongestSweep;

    private static Vector3 MoveOf(Collider seeker) =>
        HasTeleported(seeker) ? Vector3.Zero : seeker.Volume.Center - seeker.SweepStart!.Value;

    private void FindAmongBodiless(Collider seeker, Roster<Collider> colliders)
    {
        Vector3 move = MoveOf(seeker);
        // The volume is already at the end of its move, so the path grows backwards: a box from 4
        // to 6 that moved by 5 covers -1 to 6.
        Extent path = seeker.Volume.Extent.Swept(-move);
        foreach (Collider other in colliders)
        {
            if (other.Body is null && path.Meets(other.Volume.Extent))
                Examine(seeker, move, other);
        }
    }

    private void FindAmongLaterSeekers(int index)
    {
        Collider seeker = _seekers[index];
        foreach (Collider other in CollectionsMarshal.AsSpan(_seekers)[(index + 1)..])
        {
            // Treats the other as resting at its end place: moves of 3 and -2 along one axis make
            // a relative move of 5.
            Vector3 move = MoveOf(seeker) - MoveOf(other);
            if (other.Body != seeker.Body && seeker.Volume.Extent.Swept(-move).Meets(other.Volume.Extent))
                Examine(seeker, move, other);
        }
    }

    private void Examine(Collider seeker, Vector3 move, Collider other)
    {
        // A contact in the leaving list also counts as known, so no pair exits and enters in the
        // same step.
        if (!(seeker.IsTrigger || other.IsTrigger)
            || IsKnown(_lasting, seeker, other) || IsKnown(_leaving, seeker, other))
            return;
        // Starts from the old place but with the present rotation, so turning within the step is
        // not swept.
        if (Sweep.Touches(seeker.Volume.MovedTo(seeker.Volume.Center - move), move, other.Volume, out float time))
            InsertInOrderMet(new Contact(seeker, other, time));
    }

    private static bool IsKnown(List<Contact> contacts, Collider first, Collider second)
    {
        foreach ((Collider seeker, Collider other, _) in contacts)
        {
            // Either may be the seeker, as that depends on their order in the roster.
            if ((seeker == first && other == second) || (seeker == second && other == first))
                return true;
        }

        return false;
    }

    private void InsertInOrderMet(Contact contact)
    {
        int index = _entering.Count;
        // Equal times keep the order in which they were found; 0.4 goes between 0.2 and 0.6.
        while (index > 0 && _entering[index - 1].Time > contact.Time)
            index--;
        _entering.Insert(index, contact);
    }

    private void Tell(Contact contact, ContactPhase phase)
    {
        // Both parties' listeners are gathered first: whatever the first does, the second still hears.
        GatherListeners(contact.Seeker);
        int seekerListeners = _listeners.Count;
        GatherListeners(contact.Other);
        // With two listeners on the seeker and one on the other, indexes 0 and 1 hear of the other
        // and index 2 of the seeker. ReceiveContact catches what they throw, so the shared list
        // still gets cleared.
        for (int i = 0; i < _listeners.Count; i++)
            _listeners[i].ReceiveContact(phase, i < seekerListeners ? contact.Other : contact.Seeker);
        _listeners.Clear();
    }

    private void GatherListeners(Collider collider)
    {
        foreach (Component component in collider.Object.Components)
        {
            if (component is Behaviour { IsActiveAndEnabled: true } listener)
                _listeners.Add(listener);
        }
    }

    private readonly record struct Contact(Collider Seeker, Collider Other, float Time)
    {
        /// <summary>
        /// Read afresh at each use, since listeners can disable either party during Deliver.
        /// </summary>
        public bool IsEnabled => Seeker.IsActiveAndEnabled && Other.IsActiveAndEnabled;
    }
}
