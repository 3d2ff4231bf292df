/*
 * Registers itself with the battle at start and waits for CollisionProc. The first call hides the
 * model, shows the effect, unregisters the item and hands over to the BaseItemAI on the same
 * object, or gives a plain haptic if there is none.
 */
namespace Skarvo;

/// <summary>A pick-up. The behaviour beside it decides what collecting it does.</summary>
public sealed class BattleItem : BattleObject
{
    public SceneObject? model;
    public SceneObject? eatFx;

    internal List<SceneObject> _fxList = [];

    private bool _visibleFx = true;

    public bool isUsed { get; private set; }

    public bool VisibleFx
    {
        get => _visibleFx;
        set
        {
            // The effects are touched only on a change, so one added to the list later keeps its
            // own state until the value next flips.
            if (_visibleFx == value)
                return;
            _visibleFx = value;
            foreach (SceneObject fx in _fxList)
                fx.SetActive(value);
        }
    }

    public void CollisionProc()
    {
        if (isUsed)
            return;
        isUsed = true;

        model?.SetActive(false);
        if (VisibleFx)
            eatFx?.SetActive(true);
        BattleManager.Shared.UnregistItem(this);
        if (Get<BaseItemAI>() is { } behaviour)
            behaviour.CollisionProc();
        else
            Common.HapticUtil.Haptic_EnemyHit();
    }

    protected override void OnEnable()
    {
        // Enabling restores the look only: isUsed stays set, so a collected item does not pay
        // again.
        model?.SetActive(true);
        eatFx?.SetActive(false);
    }

    protected override void OnStart()
    {
        objectType = BattleObjectType.ITEM;
        BattleManager.Shared.RegistItem(this);
        if (model is null)
            Log.Error($"아이템의 모델이 연결되어있지 않습니다! : {Name}");
    }
}
