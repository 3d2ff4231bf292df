/*
 * Gathers the run's coins, counts the bonuses up on the result panel and pays the total when a
 * button is pressed. InitResultPanel has to wire the buttons first; StartResultUIProc then runs
 * the count and reveals them. Until the choice is made the coins exist only in
 * _earnedDiaInThisStage and _bonusCoin, and GotoNextStage saves them and switches the phase.
 */
namespace Skarvo;

// A plainer result panel that counts the run's coins up. The result screen has taken its place in the game's flow.
public sealed partial class BattleUIManager
{
    private const int AdMultiplier = 2;
    private const int ConsolationCoins = 10;
    private const float CountUpSeconds = 1;

    internal Label stageNumText = null!;
    internal Label totalDiaCountText = null!;
    internal Animator? totalDiaCountAnim;
    internal SceneObject resultPanel = null!;
    internal Label bonusDiaCountText = null!;
    internal Label bossDiaCountText = null!;
    internal SceneObject goToNextStageText = null!;
    internal Button BTN_Ads = null!;
    internal Button BTN_NextStage = null!;
    internal Label TMP_AdsCoinAmount = null!;

    private int _earnedDiaInThisStage;
    private int _bonusCoin;
    private bool _lockedButtons;
    private Routine? _coResultDirecting;

    private int PanelCoins => _earnedDiaInThisStage.SaturatingAdd(_bonusCoin);

    /// <summary>
    /// The product is taken in long before it is cut to an int: 1,500,000,000 coins doubled would
    /// overflow, and come out as 2,147,483,647 instead.
    /// </summary>
    private int PanelCoinsWithAd => int.CreateSaturating((long)PanelCoins * AdMultiplier);

    public void StartResultUIProc(bool isBossDefeated) =>
        this.SwapCoroutine(ref _coResultDirecting, ResultDiaCountProc(isBossDefeated));

    public void SetStageText(int stageNum) => stageNumText.Text = $"STAGE  {stageNum}";

    public void AddDia(int amount)
    {
        _earnedDiaInThisStage = _earnedDiaInThisStage.SaturatingAdd(amount);
        UpdateDiaUI();
    }

    private static void SaveCurrentDia(int amount)
    {
        PlayerDataManager.Shared.AddDia(amount);
        User.Save();
    }

    private static void GotoNextStage(int increaseCoin)
    {
        SaveCurrentDia(increaseCoin);
        BattleManager.Shared.SwitchPhase(E_GamePhase.WAIT_FOR_NEXT_STAGE);
    }

    /// <summary>
    /// The coins are not in the player's balance yet, so the label adds them to it.
    /// </summary>
    private void UpdateDiaUI() => totalDiaCountText.Text = $"{PlayerDataManager.Shared.dia.SaturatingAdd(PanelCoins)}";

    private void InitResultPanel()
    {
        foreach (var button in (Button[])[BTN_Ads, BTN_NextStage])
        {
            // Clearing first keeps a repeated set-up from running the handler twice for one click.
            button.Clicked.Clear();
            button.Clicked.Add(OnResultButton);
            button.Object.SetActive(false);
        }

        resultPanel.SetActive(false);
        goToNextStageText.SetActive(false);
    }

    private IEnumerator ResultDiaCountProc(bool isBossDefeated)
    {
        resultPanel.SetActive(true);
        var config = BattleManager.Shared.data_StageConfig;
        // The cast drops the fraction: a multiplier of 1.5 on 7 coins gives 10. A result of 0
        // becomes the consolation coins, unless a boss bonus follows.
        var bonus = (int)(config.endGameMaxMult_Dia * _earnedDiaInThisStage);
        yield return Co_UpdateCoin(bonusDiaCountText, bonus == 0 && !isBossDefeated ? ConsolationCoins : bonus);

        if (isBossDefeated)
            yield return Co_UpdateCoin(bossDiaCountText, config.bossKillBonus_Dia);
        yield return CoroutineUtil.WaitForSeconds(0.5f);

        // The advert's amount is read only now, when both bonuses are in PanelCoins. Its button
        // then stands alone for 1.5 seconds before the plain one appears.
        TMP_AdsCoinAmount.Text = $"{PanelCoinsWithAd:n0}";
        BTN_Ads.Object.SetActive(true);
        yield return CoroutineUtil.WaitForSeconds(1.5f);

        BTN_NextStage.Object.SetActive(true);
    }

    private IEnumerator Co_UpdateCoin(Label label, int amount)
    {
        // The last step is exactly 1, so the label ends on the full amount. The total moves only
        // afterwards, in one jump.
        yield return Progress.OnEngineClock(CountUpSeconds, t => label.Text = $"{(int)(amount * t)}");
        _bonusCoin = _bonusCoin.SaturatingAdd(amount);
        Log.Info($"BONUS COIN: {_bonusCoin}".Yellow());
        UpdateDiaUI();
    }

    private void OnResultButton(Button button)
    {
        if (_lockedButtons)
            return;

        // The lock stops a second click from paying again, also while the advert is pending. Only
        // an advert without a reward opens it.
        _lockedButtons = true;
        if (button == BTN_NextStage)
        {
            GotoNextStage(PanelCoins);
            return;
        }

        AdsHelper.ShowRewardedVideo_IngameReward(AdMultiplier, isRewarded =>
        {
            _lockedButtons = isRewarded;
            if (!isRewarded)
                return;

            // The advert can be chosen before the plain button has appeared, so the routine may
            // still be waiting to show it.
            this.ReleaseCoroutine(ref _coResultDirecting);
            GotoNextStage(PanelCoinsWithAd);
        });
    }
}
