/*
 * Runs the hooks of an item's life, the pool's own before the item's. TryGenerate and
 * RaiseTerminate go through Guarded, which logs an exception and returns false. RaiseReturn does
 * not, so its exceptions reach the caller.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nolvanta.Util;

public abstract partial class PoolBase<T>
{
    protected virtual void OnGenerate(T item) { }

    protected virtual void OnGet(T item) { }

    protected virtual void OnReturn(T item) { }

    protected virtual void OnTerminate(T item) { }

    private static bool Guarded(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private bool TryGenerate([NotNullWhen(true)] out T? item)
    {
        // A local, because a lambda cannot capture an out parameter.
        T? made = null;
        Guarded(() => made = generator(Origin));
        if (made is not null && !Guarded(() => RaiseGenerate(made)))
        {
            // The item was already made when its hook failed, so it must still be terminated.
            RaiseTerminate(made);
            made = null;
        }

        return (item = made) is not null;
    }

    private void RaiseGenerate(T item)
    {
        (item as IPoolObject)?.OwnPool = this;
        OnGenerate(item);
        (item as IPoolObject)?.OnGenerate();
    }

    private void RaiseReturn(T item)
    {
        OnReturn(item);
        (item as IPoolObject)?.OnReturn();
    }

    private void RaiseTerminate(T item)
    {
        Guarded(() =>
        {
            OnTerminate(item);
            (item as IPoolObject)?.OnTerminate();
            (item as IPoolObject)?.OwnPool = null;
        });
        // Guarded apart from the hooks, so the terminator runs even when one of them throws.
        Guarded(() => terminator(item));
    }
}
