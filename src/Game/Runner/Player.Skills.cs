/*
 * Fires the runner's skills, each of which launches an effect and plays a sound. DoPsvSkill picks
 * one by transcend level and holds it back with psvSkillTimer, which Advance moves on in the
 * running phase; the DoSkill methods themselves check no cooldown. Launch returns null when the
 * effect or its PlayerSkillObject is missing, so callers place or scale the effect conditionally,
 * and the sound plays either way.
 */
namespace Skarvo;

public sealed partial class Player
{
    private readonly GameTimer psvSkillTimer = new();

    /// <summary>The skill of the current transcend step, if it has one and has cooled down.</summary>
    public void DoPsvSkill()
    {
        if (!psvSkillTimer.timeOver)
            return;

        // Levels other than 1 and 2 fire nothing and leave the timer alone, so reaching one of
        // these two with the timer over fires at once.
        switch (TranscendLevel)
        {
            case 1:
                DoSkill_IceSpread();
                psvSkillTimer.StartTimer(2);
                break;
            case 2:
                DoSkill_Small();
                psvSkillTimer.StartTimer(3);
                break;
        }
    }

    public void DoSkill_IceSpread()
    {
        Launch("FX_IceSpread", lifeTime: 1.1f, speed: 30);
        SoundManager.Shared.PlaySfx(Battle.sfx_skill);
    }

    public void DoSkill_Small()
    {
        Launch("FX_FireTornado", lifeTime: 1.1f, speed: 50)?.LocalScale = new Vector3(0.3f);
        SoundManager.Shared.PlaySfx(Battle.sfx_skill);
    }

    /// <summary>The slash of the skill jump, which travels with the runner.</summary>
    public void DoSkill_Ilsum()
    {
        Launch("FX_Ilsum", lifeTime: 0.25f, speed: 0, isAttach: true)?.SetLocalZ(1.5f);
        SoundManager.Shared.PlaySfx(Battle.sfx_ilsum, volume: 0.5f);
    }

    /// <summary>The tornado that finishes a duel.</summary>
    public void DoSkill()
    {
        if (Launch("FX_FireTornado", lifeTime: 1.1f, speed: 50) is { } tornado)
        {
            tornado.LocalScale = new Vector3(1.5f);
            // Starts at height 0 and 10 ahead: a runner at (2, 3, 50) launches it from (2, 0, 60).
            tornado.Position = (Transform.Position with { Y = 0 }).AddZ(10);
        }

        SoundManager.Shared.PlaySfx(Battle.sfx_skill);
    }

    public void DoSkill_Strong()
    {
        // Drops the runner's x as well as its height: from (2, 1, 50) the tornado starts at (0, 0,
        // 53).
        Launch("FX_WaterTornado", lifeTime: 2.6f, speed: 40)?.Position = new Vector3(0, 0, Transform.Position.Z + 3);
        SoundManager.Shared.PlaySfx(Battle.sfx_skill);
    }

    public void DoSkill_Axe()
    {
        SoundManager.Shared.PlaySfx(Battle.sfx_throwAxe, volume: 2);
        Launch("FX_IceAxeThrow", lifeTime: 1.3f, speed: 80)?.Position = Transform.Position + new Vector3(0, 2, 1.6f);
        Battle.UIMain.IngameView.HideTutoMoveUI();
        ShowDashEffect();
    }

    private Transform? Launch(string effect, float lifeTime, float speed, bool isAttach = false) =>
        CreateEffect(effect, this, E_PosRef.BODY, isAttach)?.Get<PlayerSkillObject>()?.Init(this, lifeTime, speed)
            .Transform;

    private void ShowDashEffect() => CreateEffect("FX_Dash", this, E_PosRef.PIVOT, isAttach: false);
}
