/*
 * Keeps a mark object in step with an on/off state, and raises a signal only when IsOn is set to a
 * different value.
 */
namespace Skarvo.Engine;

/// <summary>A switch that a click flips.</summary>
public class Toggle : Control
{
    [Authored] private bool _isOn;

    public Signal<Toggle> Changed { get; set; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetSilently(value);
            Changed.Raise(this);
        }
    }

    /// <summary>
    /// Reapplies the mark even when the value is unchanged, which OnEnable relies on to show the
    /// stored state.
    /// </summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        OnMark?.SetActive(isOn);
    }

    protected override void Activate() => IsOn = !IsOn;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSilently(_isOn);
    }
}
