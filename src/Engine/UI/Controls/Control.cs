namespace Skarvo.Engine;

/// <summary>A widget that is pressed, and gives way under the finger.</summary>
public abstract class Control : Widget, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float PressedScale = 0.92f;
    private const float SpringSeconds = 0.3f;

    private float _springLeft;

    /// <summary>A control that is not interactable still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far outside its rectangle the control can still be hit.</summary>
    public float HitPadding { get; set; }

    /// <summary>The rectangle that is drawn smaller during a press. Its transform is left alone.</summary>
    public Transform? PressTarget { get; set; }

    /// <summary>Multiplies everything under the control while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = Color.White;

    public bool IsPressed { get; private set; }

    /// <summary>Whether the control and every group above it allow a press.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var step = Transform; step is not null; step = step.Parent)
            {
                if (step.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable)
            return;
        IsPressed = true;
        Squash(PressedScale);
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (IsPressed)
            _springLeft = SpringSeconds;
        IsPressed = false;
    }

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (IsActiveAndEnabled && IsInteractable)
            Activate();
    }

    /// <summary>What a click on the control does.</summary>
    protected virtual void Activate()
    {
    }

    protected override void OnEnable() => World.Current.Ui.Controls.Add(this);

    protected override void OnDisable()
    {
        World.Current.Ui.Controls.Remove(this);
        (IsPressed, _springLeft) = (false, 0);
        Squash(1);
    }

    protected override void OnLateUpdate()
    {
        if (IsPressed || _springLeft <= 0)
            return;
        _springLeft = MathF.Max(0, _springLeft - Clock.UnscaledDelta);
        var left = _springLeft / SpringSeconds;
        Squash(1 - (1 - PressedScale) * left * MathF.Cos((1 - left) * MathF.Tau * 1.25f));
    }

    private void Squash(float scale)
    {
        if (PressTarget is RectTransform target)
            target.Squash = scale;
    }
}
