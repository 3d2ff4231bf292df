namespace Skarvo;

/// <summary>A pad on the ground that tells its owner when the runner steps on it, stands on it and leaves.</summary>
public sealed class AI_Foothold : Behaviour
{
    private const double StayInterval = 0.025;

    /// <summary>Only a building's pad shows a price.</summary>
    internal Building? _base = null;
    internal Label? _text = null;

    private Action? _onEnter;
    private Action? _onStay;
    private Action? _onExit;
    private double _nextStayTime;
    private bool _onFoot;

    public void AddActions(Action? onEnter, Action? onStay, Action? onExit) =>
        (_onEnter, _onStay, _onExit) = (onEnter, onStay, onExit);

    public void SetBuildingText(string value)
    {
        if (_base is not null)
            _text?.Text = value;
    }

    public void SetTextLocale(string localeKey) => LocaleHelper.Localize(_text, localeKey);

    /// <summary>Waits for the frame's end, because a pad is usually done with while it is reporting.</summary>
    public IEnumerator HideFoothold()
    {
        yield return CoroutineUtil.WaitForEndOfFrame;
        Object.SetActive(false);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (_onFoot || other.Get<Player>() is null)
            return;
        _onFoot = true;
        _onEnter?.Invoke();
    }

    protected override void OnContactStay(Collider other)
    {
        if (Clock.Time < _nextStayTime || other.Get<Player>() is null)
            return;
        _nextStayTime = Clock.Time + StayInterval;
        _onStay?.Invoke();
    }

    protected override void OnContactExit(Collider other)
    {
        if (!_onFoot || other.Get<Player>() is null)
            return;
        _onFoot = false;
        _onExit?.Invoke();
    }
}
