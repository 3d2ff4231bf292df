namespace Skarvo;

/// <summary>The aura of an enemy that is stronger than the runner.</summary>
public sealed class EnemyAddOn_ShowStrongFX : Behaviour
{
    public SceneObject? fx_strong;

    private bool _visibleFxWithForce = true;
    private bool _visibleFxWithLevel = true;

    /// <summary>Whether the graphics options allow it.</summary>
    public bool VisibleFxWithForce
    {
        get => _visibleFxWithForce;
        set => Change(ref _visibleFxWithForce, value);
    }

    /// <summary>Whether the levels call for it.</summary>
    public bool VisibleFxWithLevel
    {
        get => _visibleFxWithLevel;
        set => Change(ref _visibleFxWithLevel, value);
    }

    public void RefreshVisibleFx() => fx_strong?.SetActive(_visibleFxWithForce && _visibleFxWithLevel);

    private void Change(ref bool condition, bool value)
    {
        if (condition == value)
            return;
        condition = value;
        RefreshVisibleFx();
    }
}
