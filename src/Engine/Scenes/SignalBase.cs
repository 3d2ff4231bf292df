namespace Skarvo.Engine;

/// <summary>
/// An event whose listeners run in the order they were added. One that throws is logged and the rest still run;
/// one that is a method of a destroyed component is dropped. Those added while authoring go along into copies.
/// </summary>
public abstract class SignalBase<TListener> : ISelfCopying where TListener : Delegate
{
    // Replaced, never changed, so that a listener may add or remove others during a raise.
    private (TListener Listener, bool IsAuthored)[] _entries = [];

    public int Count => _entries.Count(entry => !IsGone(entry.Listener));

    public void Add(TListener listener) =>
        _entries = [.. _entries.Where(entry => !IsGone(entry.Listener)), (listener, Template.IsBuilding)];

    public void Remove(TListener listener) =>
        _entries = Array.FindAll(_entries, entry => !entry.Listener.Equals(listener));

    /// <summary>Removes the listeners that were added at run time. The authored ones stay.</summary>
    public void Clear() => _entries = Array.FindAll(_entries, entry => entry.IsAuthored);

    object ISelfCopying.Copy(TreeCopier copier)
    {
        var copy = (SignalBase<TListener>)MemberwiseClone();
        if (_entries.Length > 0)
            copy._entries = CopyAuthored(copier);
        return copy;
    }

    private protected void Raise<TValues>(TValues values, Action<TListener, TValues> call)
    {
        foreach (var (listener, _) in _entries)
        {
            try
            {
                if (!IsGone(listener))
                    call(listener, values);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static bool IsGone(TListener listener) => listener.Target is Entity { IsDestroyed: true };

    private (TListener, bool)[] CopyAuthored(TreeCopier copier) =>
        [.. _entries.Where(entry => entry.IsAuthored).Select(entry => (copier.Map(entry.Listener), true))];
}
