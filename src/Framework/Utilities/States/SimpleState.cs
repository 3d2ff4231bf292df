/*
 * Gives a state its life cycle and its link to the machine that holds it. The machine passes a
 * coroutine owner and a change callback to Init, then calls Start, Update and Finish as the state
 * becomes current, runs and gives way, and Release when it lets go. These methods forward to
 * underscore hooks, which do nothing unless overridden.
 */
namespace Nolvanta.Core;

/// <summary>One state of a <see cref="SimpleStateMachine{TKey}"/>. Override the hooks that it needs.</summary>
public abstract class SimpleState<TKey>
    where TKey : struct
{
    private Behaviour? _coroutineOwner;
    private Action<TKey, object?>? _onChangeState;

    public abstract TKey StateKey { get; }

    public void Init(Behaviour coroutineOwner, Action<TKey, object?> onChangeState, object? initParam)
    {
        // This also runs the _Release hook before the first _Init, so that hook must cope with a
        // state that was never set up.
        Release();
        _coroutineOwner = coroutineOwner;
        _onChangeState = onChangeState;
        _Init(initParam);
    }

    public void Release()
    {
        _coroutineOwner = null;
        _onChangeState = null;
        // The owner and callback are already gone here, so a ChangeState from this hook does
        // nothing and a StartCoroutine only logs an error.
        _Release();
    }

    public void Start(TKey preStateKey, object? startParam) => _Start(preStateKey, startParam);

    public void Finish(TKey nextStateKey) => _Finish(nextStateKey);

    public void Update() => _Update();

    /// <summary>The change happens inside this call; the hook that asked for it goes on afterwards.</summary>
    public void ChangeState(TKey key, object? param = null) => _onChangeState?.Invoke(key, param);

    public Routine? StartCoroutine(IEnumerator routine) => OwnerFor(nameof(StartCoroutine))?.StartRoutine(routine);

    public void SwapCoroutine(ref Routine? target, IEnumerator? routine) =>
        OwnerFor(nameof(SwapCoroutine))?.SwapCoroutine(ref target, routine);

    /// <summary>
    /// The ref reaches only this method's own parameter, so the caller's variable keeps its value.
    /// </summary>
    public void StopCoroutine(Routine? target) => ReleaseCoroutine(ref target);

    public void ReleaseCoroutine(ref Routine? target) => _coroutineOwner.ReleaseCoroutine(ref target);

    protected virtual void _Init(object? initParam) { }

    protected virtual void _Release() { }

    protected virtual void _Start(TKey preStateKey, object? startParam) { }

    protected virtual void _Finish(TKey nextStateKey) { }

    protected virtual void _Update() { }

    private Behaviour? OwnerFor(string operation)
    {
        if (_coroutineOwner.IsAlive())
            return _coroutineOwner;
        Log.Error($"[SimpleFSM.SimpleState.{operation}] 코루틴을 사용할 수 있는 상태가 아닙니다.");
        return null;
    }
}
