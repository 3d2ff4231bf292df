using static Skarvo.E_PlayerPhase;

namespace Skarvo;

public sealed partial class Player
{
    private const float OfferDelay = 0.2f;

    /// <summary>Death by a lost clash, which only the end zone allows.</summary>
    public override bool Die()
    {
        if (!isAlive || !base.Die())
            return false;

        DieProc(E_DieType.DIE_ENDLEVEL);
        return true;
    }

    public void Die_Fall()
    {
        if (!isAlive)
            return;

        Battle.LastLevelBeforeDie = level;
        Die(force: true);
        DieProc(E_DieType.DIE_FALL);
    }

    /// <summary>
    /// Stands the runner up at a point in a fresh skin. It stays in its phase until the run starts again.
    /// </summary>
    public void ReviveAt(Vector3 destPos)
    {
        PlaceAt(destPos);
        ResetDragStartPos();
        isAlive = true;
        animator?.Enabled = true;
        _shadow?.SetActive(true);
        level = Battle.LastLevelBeforeDie;
        DressAfterRevive();

        HideFloatingTexts();
        VisibleCanvas = true;
        UpdateLevelUI();
        Battle.CamAni_StartToBack();
        PlayAtSpeed("Idle");
    }

    /// <summary>Slows the whole engine, ragdolls included, for a time that is measured on the slowed clock.</summary>
    private static IEnumerator SlowMotionAWhile(float timeScale, float duration)
    {
        var physicsStep = Clock.PhysicsStep;
        Clock.Scale = timeScale;
        Clock.PhysicsStep = physicsStep * timeScale;
        yield return CoroutineUtil.WaitForSeconds(duration);

        Clock.Scale = 1;
        Clock.PhysicsStep = physicsStep;
    }

    /// <summary>The first fall on a stage is offered a revive, every later one a way past the stage.</summary>
    private static IEnumerator CO_WaitAndFallDeadProc(float waitTime)
    {
        yield return CoroutineUtil.WaitForSeconds(waitTime);
        if (BattleManager.DieCountInThisStage > 1)
            Battle.UIMain.ShowSkipThisLevelPopup();
        else
            Battle.UIMain.ShowRevivePopup();
    }

    /// <summary>A trial item that was picked up on this run is worn again.</summary>
    private void DressAfterRevive()
    {
        var trial = TrialRewardManager.Instance;
        var item = trial.IsRewardCollected && trial.TryGetSelectedReward(User.Stage, out var found) ? found : null;

        TryChangeSkinIngame(item is { MainCategoryEnum: EShopMainCategory.Skin } ? item.item_id : WornSkinId);
        if (item is { MainCategoryEnum: EShopMainCategory.Weapon })
            TryChangeWeaponIngame(item.item_id);
    }

    private void DieProc(E_DieType dieType)
    {
        Battle.ForceExitStartBoost();
        StopAllMoves();
        _shadow?.SetActive(false);
        var phaseBefore = _phase;
        _phase = DEAD;

        animator?.Enabled = false;
        _skin?.EnableRagdoll = true;
        _skin?.SetMaterialToAllRenderers(Battle.deadMat);

        if (dieType == E_DieType.DIE_FALL)
            ShowFall(phaseBefore);
        if (dieType == E_DieType.DIE_ENDLEVEL)
            ShowDefeat();
    }

    private void ShowFall(E_PlayerPhase phaseBefore)
    {
        SoundManager.Shared.PlaySfx(Battle.deadSFX_Fall, volume: 0.3f);
        _skin?.AddForceToRagdoll(new Vector3(0, -200, 50));
        VisibleCanvas = false;

        if (phaseBefore == HAMMER_HIT_R)
            Battle.CamAni_Die_Fall_HammerR();
        else if (phaseBefore == HAMMER_HIT_L)
            Battle.CamAni_Die_Fall_HammerL();
        else
            Battle.CamAni_Die_Fall();

        Battle.PlayEffectAt("FX_FallEmo", Transform.Position + new Vector3(0, 4.5f, -1));
        BattleManager.DieCountInThisStage++;
        StartRoutine(CO_WaitAndFallDeadProc(OfferDelay));
    }

    private void ShowDefeat()
    {
        _skin?.AddForceToRagdoll(new Vector3(30, 300, 110));
        SoundManager.Shared.PlaySfx(Battle.deadSFX, volume: 0.2f);
        ShowDeathHitEffect();
        StartRoutine(SlowMotionAWhile(timeScale: 0.2f, duration: 0.3f));
        Battle.SwitchPhase(E_GamePhase.DEAD);
    }

    private void ShowDeathHitEffect() => Battle.PlayEffectAt("FX_hit_10", Transform.Position + new Vector3(0, 2, 1.3f));

    /// <summary>Ends every move, also those that a new move would let run on, and leaves the pose as it is.</summary>
    private void StopAllMoves()
    {
        StopAllRoutines();
        curJumpCoroutine = dashCo = _co_dashAtkMove = null;
        isJumping = isMovingToCenter = false;
        LeaveRail();
        HideMoveEffects();
        playerCanvas.Transform.SetLocalX(0);
    }
}
