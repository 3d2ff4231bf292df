namespace Nolvanta.Core;

/// <summary>Switches between states by key. Its owner steps it once a frame.</summary>
public class SimpleStateMachine<TKey>
    where TKey : struct
{
    private Behaviour? _coroutineOwner;
    private Dictionary<TKey, SimpleState<TKey>>? _stateSet;
    private SimpleState<TKey>? _currentState;

    public bool IsInited { get; private set; }

    public virtual SimpleState<TKey>? CurrentState => _currentState;

    public virtual TKey CurrentStateKey => _currentState?.StateKey ?? default;

    /// <summary>Takes the states over, dictionary and all: releasing empties it. No state is current yet.</summary>
    public virtual void Init(
        Dictionary<TKey, SimpleState<TKey>>? stateSet, Behaviour? coroutineOwner, object? initParam = null)
    {
        Release();
        if (stateSet is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.Init] 사용할 상태가 하나도 없습니다.");
            return;
        }

        if (!coroutineOwner.IsAlive())
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.Init] coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다.");
            return;
        }

        _stateSet = stateSet;
        _coroutineOwner = coroutineOwner;
        IsInited = true;
        foreach (var state in stateSet.Values)
            state?.Init(_coroutineOwner, ChangeState, initParam);
    }

    public virtual void Update() => _currentState?.Update();

    /// <summary>Drops every state. The current one is not finished first.</summary>
    public virtual void Release()
    {
        IsInited = false;
        _currentState = null;
        _coroutineOwner = null;
        if (_stateSet is null)
            return;

        foreach (var state in _stateSet.Values)
            state?.Release();
        _stateSet.Clear();
        _stateSet = null;
    }

    /// <summary>Finishes the current state and starts the next at once, even when they are the same.</summary>
    public virtual void ChangeState(TKey key, object? param = null)
    {
        if (_stateSet is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 사용할 상태가 하나도 없습니다.");
            return;
        }

        if (!_stateSet.TryGetValue(key, out var next))
        {
            Log.Error($"[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태를 찾을 수 없습니다. 변경할 상태: {key}");
            return;
        }

        if (next is null)
        {
            Log.Error($"[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태가 정상이 아닙니다. 변경할 상태: {key}");
            return;
        }

        var previousKey = _currentState?.StateKey ?? default;
        _currentState?.Finish(next.StateKey);
        _currentState = next;
        next.Start(previousKey, param);
    }
}
