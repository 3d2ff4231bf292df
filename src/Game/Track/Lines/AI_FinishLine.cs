/*
 * Touching this line ends the run: the host leaves the battle's enemy list, the phase becomes
 * ENDGAME and the celebration plays. The stage number and the clear reward are settled in the same
 * call, so neither depends on how the end zone goes.
 */
namespace Skarvo;

/// <summary>The line at which a stage counts as passed, whatever becomes of the runner in the end zone.</summary>
public sealed class AI_FinishLine : BaseEnemyAI
{
    private const float ApplauseVolume = 0.6f;
    private const float FireworkVolume = 0.3f;

    public SceneObject? confetti_R;
    public SceneObject? confetti_L;
    public Animator? anim_Flag_L;
    public Animator? anim_Flag_R;

    protected override void OnStart()
    {
        base.OnStart();
        ShowConfetti(false);
    }

    protected override void collisedEvent()
    {
        BattleManager battle = BattleManager.Shared;
        battle.UnregistEnemy(hostUnit);
        battle.SwitchPhase(E_GamePhase.ENDGAME);

        // Switching the confetti off first makes the next call a real change even if it is already
        // showing.
        ShowConfetti(false);
        ShowConfetti(true);
        anim_Flag_L?.Play("Finish");
        anim_Flag_R?.Play("Finish");
        SoundManager.Shared.PlaySfx(battle.applauseSFX_Small, ApplauseVolume);
        SoundManager.Shared.PlaySfx(battle.fireWorkSFX, FireworkVolume);
        // At int.MaxValue the number stays put instead of wrapping to a negative stage.
        PlayerDataManager.Shared.curStageNum = User.Stage.SaturatingAdd(1);
        StageClearReward.Owe();
    }

    private void ShowConfetti(bool isShown)
    {
        confetti_R?.SetActive(isShown);
        confetti_L?.SetActive(isShown);
    }
}
