/*
 * Switches an enemy between its model and a flat picture, and its aura between the fancy effect
 * and a plain one. The picture is created when first needed, then kept and toggled against the
 * model as the option changes.
 */
using Skarvo.Ingame.PlaneEnemy;

namespace Skarvo;

public partial class Enemy
{
    internal SceneObject? _shadow;
    internal SceneObject? _modelRoot;
    internal EEnemyType _planeEnemyType;
    internal EnemyAddOn_ShowStrongFX? _strongFx;
    internal SceneObject? _strongFx_NoFancy;

    private PlaneEnemyRenderer? _planeEnemyRenderer;

    public bool VisibleFx
    {
        set => _strongFx?.VisibleFxWithForce = value;
    }

    public bool VisibleShadow
    {
        // Also false when the enemy has no shadow object.
        get => _shadow is { ActiveSelf: true };
        set => _shadow?.SetActive(value);
    }

    /// <summary>Shows the aura, or its plain stand-in, while this enemy is stronger than the runner.</summary>
    public void OnChangePlayerLevel(int playerLevel, bool playerHasSuperPower)
    {
        if (_strongFx is null)
            return;

        // An equal level is not stronger: at level 5 each, no aura shows.
        bool isStronger = playerLevel < level && !playerHasSuperPower;
        bool isFancy = Common.UserData.Option.Fancy;
        _strongFx.VisibleFxWithLevel = isStronger && isFancy;
        _strongFx_NoFancy?.SetActive(isStronger && !isFancy);
    }

    public void OnChangeFancyOption(bool isFancy)
    {
        VisibleFx = isFancy;
        if (_planeEnemyRenderer is null)
            TryEnterPlaneMode();
        // With nothing flat to take its place, the model stays.
        if (_planeEnemyRenderer is null)
            return;

        _planeEnemyRenderer.Object.SetActive(!isFancy);
        _modelRoot?.SetActive(isFancy);
    }

    /// <summary>
    /// Stores the picture as well, which makes Die grey it instead of playing the model's
    /// animation.
    /// </summary>
    public void ChangeToPlaneMode(PlaneEnemyRenderer renderer)
    {
        _planeEnemyRenderer = renderer;
        renderer.Object.SetActive(true);
        _modelRoot?.SetActive(false);
    }

    /// <summary>
    /// An Unknown type, an absent manager or a type without a record leaves the picture null and
    /// the model showing.
    /// </summary>
    private void TryEnterPlaneMode()
    {
        if (_planeEnemyType != EEnemyType.Unknown
            && PlaneEnemyManager.NullableInstance?.InstantiateRenderer(_planeEnemyType, Transform) is { } renderer)
        {
            ChangeToPlaneMode(renderer);
        }
    }
}
