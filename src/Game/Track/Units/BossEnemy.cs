/*
 * At the start it picks a skin template, by name in a boss stage and from the spawner's current
 * boss otherwise, and SetSkin puts a copy under this object. The animator and model fields then
 * point into that copy, so the inherited death code acts on the skin.
 */
namespace Skarvo;

/// <summary>The stage boss. It is never among the live enemies, and wears the model of this stage's boss.</summary>
public sealed class BossEnemy : Enemy
{
    private BattleBossSkin? _skin;

    public BattleBossSkin? Skin => _skin;

    public void SetSkin(BattleBossSkin template)
    {
        if (_skin.IsAlive())
            _skin.Object.Destroy();

        BattleBossSkin skin = template.Instantiate(Transform);
        skin.Transform.LocalPosition = Vector3.Zero;
        if (skin.Animator is null)
            Log.Error($"{skin.Name}의 Animator 가 비었습니다 (BattleBossSkin)");
        if (skin.Model is null)
            Log.Error($"{skin.Name}의 Model 이 비었습니다 (BattleBossSkin)");
        _skin = skin;
        animator = skin.Animator;
        model = skin.Model;
    }

    /// <summary>
    /// A refused death, as with isNotDie, leaves the skin untouched.
    /// </summary>
    public override bool Die()
    {
        if (!base.Die())
            return false;

        _skin?.Ragdollify();
        _skin?.ChangeToDeadMaterial();
        return true;
    }

    /// <summary>
    /// Enemy's own start is not called, which keeps the boss from being registered.
    /// </summary>
    protected override void OnStart()
    {
        BattleBossSpawnManager spawner = BattleBossSpawnManager.Shared;
        BattleBossSkin? template = BossRaidManager.IsBossStage
            ? spawner.GetBossSkinByName(BossRaidManager.BossStage_BossName)
            : spawner.GetCurBossSkin();
        if (template is null)
        {
            Log.Error("미리 설정된 보스 스킨이 없습니다!");
            return;
        }

        // A skin already among the children is adopted first so that SetSkin destroys it, rather
        // than leaving two.
        _skin ??= GetInChildren<BattleBossSkin>();
        SetSkin(template);
    }

    // Its ragdoll carries it off instead.
    protected override void UpdateDieFlying()
    {
    }
}
