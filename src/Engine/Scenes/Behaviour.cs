namespace Skarvo.Engine;

/// <summary>A component with hooks. Only the per-frame hooks that a class overrides cost it any time.</summary>
public abstract partial class Behaviour : Component
{
    [Authored]
    private bool _enabled = true;

    private bool _isCreated;
    private bool _isStarted;
    private bool _isEnded;

    /// <summary>A disabled behaviour gets no per-frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Among the behaviours that start in one frame, lower numbers go first.</summary>
    public virtual int StartOrder => 0;

    /// <summary>Once, when the object is first active, with every authored field set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool isPaused) { }

    /// <summary>Brings the hooks in line with the object's state, which any hook may change again.</summary>
    internal void Refresh()
    {
        if (Object is null || IsBeingAuthored || IsDestroyed)
            return;

        if (!Object.ActiveInHierarchy)
            StopAllRoutines();
        else if (!_isCreated)
        {
            _isCreated = true;
            Call(Hook.Create);
        }

        SetRunning(_enabled && !IsDestroyed && Object.ActiveInHierarchy);
    }

    internal void Start()
    {
        if (_isStarted || !IsActiveAndEnabled)
            return;

        _isStarted = true;
        World.Current.Hooks.Join(this);
        Call(Hook.Start);
    }

    internal override void Retire()
    {
        SetRunning(false);
        if (_isCreated && !_isEnded)
        {
            _isEnded = true;
            Call(Hook.Destroy);
        }

        StopAllRoutines();
        base.Retire();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.Pause:
                    OnPause(World.Current.IsPaused);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetRunning(bool isRunning)
    {
        if (isRunning == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = isRunning;
        var hooks = World.Current.Hooks;
        if (!isRunning)
            hooks.Leave(this);
        else if (_isStarted)
            hooks.Join(this);
        else
            hooks.AwaitStart(this);
        Call(isRunning ? Hook.Enable : Hook.Disable);
    }
}
