/*
 * Runs the duel as a chain of phases. Show checks its input and Open loads the fighters;
 * SwitchPhase then starts what each phase needs. While tapping lasts, OnUpdate reads touches and
 * counts down, and the timer's alarm tells the battle that the finish is ready. The battle answers
 * through SwitchPhase, and the finishing routine ends in victory or defeat, both of which leave
 * through Leave. Init must run once beforehand, since it connects touch and timer.
 */
namespace Skarvo;

/// <summary>The duel with a raid's boss: five seconds of tapping, then ten finishing blows.</summary>
public sealed partial class BossRaidEndGameView : BossRaidEndGameView_Base
{
    private const float _fightDuration = 5;
    private const float _touchAtkCoolTime = 0.07f;
    private const float FinishSelectSeconds = 0.3f;
    private const float VictorySeconds = 1;

    internal CoinHud _coinHud = null!;

    private readonly GameTimer _remainTimer = new();
    private readonly GameTimer _touchAtkCoolTimer = new();
    private readonly SimpleMouseInput bossFightTouchManager = new();
    private readonly SimpleMouseInput bossFinishTouchManager = new();
    private E_BossRaidPhase _phase;
    private Player _player = null!;
    private BossEnemy _bossEnemy = null!;
    private Boss _bossData = null!;
    private int _bossMaxHp;
    private int _bossHp;
    private int _playerMaxHp;
    private int _playerHp;
    private int _playerAtk;

    private static BattleManager Battle => BattleManager.Shared;

    private static int CriticalCoin => Remote.Int(RemoteConfig.BOSS_CRITICAL_COIN);

    public void Init()
    {
        bossFightTouchManager.Init(_ => OnTap(), null, null);
        bossFinishTouchManager.Init(_ => Battle.BossRaid_Finish(), null, null);
        // The alarm has two causes: the five seconds run out, or DamageToBoss stops the timer
        // early.
        _remainTimer.AddAlarmListener(Battle.BossRaid_FinishReady);
        foreach (var popup in LIST_RTF_DMGUI)
        {
            popup.Object.SetActive(false);
            // Pop leaves this label alone, so the amount stays as read here.
            popup.Get<BossRaidDMGFX>()!.TMP_CoinAmount.Text = $"+{CriticalCoin}";
        }

        GO_PlayerUI.SetActive(false);
        TMP_PlayerLevel.Object.SetActive(false);
        ShowTapPrompt(false);
        TMP_TapFast.Localize(LocaleKey.BSSTAGE_TAP_FAST);
        Hide();
    }

    public void Show(Player? player, BossEnemy? bossEnemy)
    {
        // The boss row is looked up by this name, not taken from bossEnemy; without a match the
        // screen is hidden.
        var name = BossRaidManager.BossStage_BossName;
        if (!player.IsAlive())
            Refuse("player 값이 null 입니다!");
        else if (!bossEnemy.IsAlive())
            Refuse("bossEnemy 값이 null 입니다!");
        else if (DataBase.GetValues<Boss>().FirstOrDefault(row => row.name == name) is { } boss)
            Open(player, bossEnemy, boss);
        else
            Refuse($"Static 에 보스 데이터가 없습니다. ({name})");

        void Refuse(string reason)
        {
            Log.Error("BossRaidEndGameView.Show():" + reason);
            Hide();
        }
    }

    public void Hide() => Object.SetActive(false);

    public void SwitchPhase(E_BossRaidPhase phase)
    {
        // Set before the phase starts, because the opening blow in BeginTapping is ignored outside
        // E_BOSSFIGHT.
        _phase = phase;
        switch (phase)
        {
            case E_BossRaidPhase.E_BOSSFIGHT:
                BeginTapping();
                break;
            case E_BossRaidPhase.E_BOSSFIGHT_FINISH_SELECT:
                ShowTapPrompt(false);
                WaitAndAction(FinishSelectSeconds, Battle.BossRaid_Finish);
                break;
            case E_BossRaidPhase.E_BOSSFIGHT_FINISH:
                StartRoutine(Co_Finish());
                break;
            case E_BossRaidPhase.E_VICTORY:
                // The reward is noted before the wait of one second, so it does not hang on that
                // wait being completed.
                RaidClearReward.Owe(_bossData);
                Battle.KillStageBoss();
                WaitAndAction(VictorySeconds, () => Leave(E_GamePhase.BS_VICTORY));
                break;
            case E_BossRaidPhase.E_DEFEAT:
                Defeat();
                break;
        }
    }

    protected override void OnUpdate()
    {
        // Touches and both timers stand still outside the tapping phase. The trailing bar below
        // runs in every phase, so it can catch up during the finishing blows.
        if (_phase == E_BossRaidPhase.E_BOSSFIGHT)
        {
            bossFightTouchManager.Update();
            _remainTimer.ElapsedTime(Clock.Delta);
            SetTimerRate(_remainTimer.remainTime / _fightDuration);
            _touchAtkCoolTimer.ElapsedTime(Clock.Delta);
        }

        UpdateHPBackGuage();
    }

    private void Open(Player player, BossEnemy bossEnemy, Boss boss)
    {
        (_player, _bossEnemy, _bossData) = (player, bossEnemy, boss);
        (_bossHp, _bossMaxHp) = (boss.SavedHp(), boss.HP_ABTest);
        // The level serves as hit points and as attack: a runner of level 30 has 30 hit points and
        // takes 30 with a plain blow.
        _playerMaxHp = _playerHp = _playerAtk = player.level;
        // Starts the trailing bar at the saved state. A boss with 40 of 100 left opens at 0.4
        // instead of sliding down from full.
        _bossHpBackRate = BossHpRate;
        Object.SetActive(true);
        _coinHud.Object.SetActive(false);
        UpdateHPUI();
        UpdateHPBackGuage();
    }

    private void BeginTapping()
    {
        // On the short track the screen has been up since before the run, in which the runner has grown.
        _playerMaxHp = _playerHp = _playerAtk = _player.level;
        ShowTapPrompt(true);
        Battle.UIMain.VisibleCoinHud = false;
        _coinHud.Object.SetActive(true);
        _remainTimer.StartTimer(_fightDuration);
        // The first blow needs no tap, and does not start the tap cooldown.
        DoBasicAttack();
    }

    private void OnTap()
    {
        // Taps within 0.07 seconds of the last accepted one are dropped, not queued, which limits
        // tapping to about 14 blows a second.
        if (!_touchAtkCoolTimer.timeOver)
            return;
        DoBasicAttack();
        _touchAtkCoolTimer.StartTimer(_touchAtkCoolTime);
    }

    private void Defeat()
    {
        // Stored before Leave changes the battle's phase, so that the handling of the defeat finds
        // the right number.
        BossRaidManager.BossHPRemain = _bossHp;
        Leave(E_GamePhase.BS_DEFEAT);
    }

    private void Leave(E_GamePhase outcome)
    {
        Battle.SwitchPhase(outcome);
        Hide();
    }

    private void WaitAndAction(float seconds, Action action) => StartRoutine(Battle.CO_WaitAndAction(seconds, action));
}
