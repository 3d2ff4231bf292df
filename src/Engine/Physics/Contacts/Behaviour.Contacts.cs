namespace Skarvo.Engine;

// Two colliders are in contact when they overlap, one of them is a trigger, and one of them has a body that is not
// debris. The behaviours on both objects hear of it, between frames.
public abstract partial class Behaviour
{
    protected virtual void OnContactEnter(Collider other) { }

    /// <summary>Runs in every physics step after the one of entry, for as long as the contact lasts.</summary>
    protected virtual void OnContactStay(Collider other) { }

    /// <summary>Runs when the two part, or when one of them has been disabled; the other may be destroyed.</summary>
    protected virtual void OnContactExit(Collider other) { }

    internal void ReceiveContact(ContactPhase phase, Collider other)
    {
        try
        {
            if (phase == ContactPhase.Enter)
                OnContactEnter(other);
            else if (phase == ContactPhase.Stay)
                OnContactStay(other);
            else
                OnContactExit(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
