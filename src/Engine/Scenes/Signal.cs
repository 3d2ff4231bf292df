/*
 * Gives signals of zero, one and two arguments their Raise, which hands the base one value and a
 * static lambda that passes it to a listener without capturing anything.
 */
namespace Skarvo.Engine;

/// <summary>An event without arguments; see <see cref="SignalBase{TListener}"/>.</summary>
public sealed class Signal : SignalBase<Action>
{
    /// <summary>
    /// The 0 only fills the value's place.
    /// </summary>
    public void Raise() => Raise(0, static (listener, _) => listener());
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (listener, value) => listener(value));
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (listener, values) => listener(values.first, values.second));
}
