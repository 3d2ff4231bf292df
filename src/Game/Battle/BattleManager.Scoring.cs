/*
 * Scores the kills and pickups of a run, and counts the two quick combos that set the pitch of
 * their sounds. A kill or a coin raises its counter and restarts a timer of 0.3 seconds; UpdateUI
 * moves both timers on, and their alarms, attached in OnStart, put the counters back to 0. The
 * pitch properties turn counts into steps through PitchStep. Kills can also raise the runner's
 * level, while tickets and keys go into the user record.
 */
namespace Skarvo;

public sealed partial class BattleManager
{
    // A combo raises the pitch step by step up to these counts, and then goes round a few steps above them.
    private const int comboPitchRotationCount = 10;
    private const int comboPitchRotationCount_Dia = 5;
    private const int HitPitchCycle = 5;
    private const int DiaPitchCycle = 2;
    private const float ComboSeconds = 0.3f;

    private readonly GameTimer shortComboTimer = new();
    private readonly GameTimer diaComboTimer = new();
    private int combo;
    private int shortCombo;
    private int diaCombo;

    public int shortCombo_Pitch => PitchStep(shortCombo, comboPitchRotationCount, HitPitchCycle);

    /// <summary>The step of a hit that sounds like a long combo whatever came before. Each read moves it on.</summary>
    public int continueCombo_Pitch
    {
        // Jumps straight to 10 when the count is lower: from combo 3 the reads give 10, 11, 12,
        // 13, 14 and then 10 again. The next kill sets combo back to the short count.
        get
        {
            combo = Math.Max(combo + 1, comboPitchRotationCount);
            return PitchStep(combo, comboPitchRotationCount, HitPitchCycle);
        }
    }

    public int diaCombo_Pitch => PitchStep(diaCombo, comboPitchRotationCount_Dia, DiaPitchCycle);

    public void EnemyDead(Enemy _deadEnemy)
    {
        // Points come first, so that the transcend check below reads the runner's state after this
        // kill's levels.
        GetKillPoint(_deadEnemy.isExpIsAlways1 ? 1 : _deadEnemy.initialLevel, _deadEnemy.isCanGetExp);

        if (_deadEnemy.isPlayerCanTranscendWhenKillThis && player.TranscendLevel != player.EarnedTranscendLevel)
        {
            var isAirborne = _deadEnemy.unitType == E_UnitType.E_ELITE_THROW || player.IsAirborne;
            player.Transcend(player.EarnedTranscendLevel, isPlayChangeAnim: !isAirborne);
        }

        UnregistEnemy(_deadEnemy);
    }

    public void GetKillPoint(int _killPoint, bool _isCanGetExp)
    {
        combo = ++shortCombo;
        shortComboTimer.StartTimer(ComboSeconds);
        // A kill without experience has still counted for the combo; it skips just the levels and
        // their display.
        if (!_isCanGetExp)
            return;

        LevelUp(_killPoint);
        UpdateEnemyLevelFx();
        IngameView.UpdateLevelPraise();
    }

    public void LevelUp(int _levelDelta)
    {
        player.LevelUp(_levelDelta);
        player.ShowLevelUpEffect(_levelDelta);
    }

    /// <summary>Coins from the track. Those of a bonus world are held back until its exit.</summary>
    public void GetDia(int amount, bool isSound)
    {
        if (player.IsAnotherDimension)
            BattleUIManager.Shared.AddBonusWaveCoin(amount);
        else
            User.Coin = User.Coin.SaturatingAdd(amount);

        diaComboTimer.StartTimer(ComboSeconds);
        player.GetDia(isSound);
        // Raised after player.GetDia, so a pitch read during that call gets the count before this
        // coin, 0 for the first.
        diaCombo++;
    }

    public void GetTicketInRunning(Vector3 acquiredWorldPos)
    {
        SoundManager.Shared.PlaySfx(sfx_get_ticket);
        player.ShowGetBossTicketUI();
        Common.UserData.BossTicket = Common.UserData.BossTicket.SaturatingAdd(1);
        User.Save();
    }

    public void GetGoldenKeyInRunning()
    {
        SoundManager.Shared.PlaySfx(sfx_get_ticket);
        player.ShowGetGoldenKeyUI();
        Common.UserData.GoldenKey = Common.UserData.GoldenKey.SaturatingAdd(1);
        User.Save();
        IngameView.ShowGoldKey();
    }

    public void UseSingleTicket()
    {
        Common.UserData.BossTicket--;
        User.Save();
    }

    /// <summary>
    /// Counts below cycleStart pass unchanged, and later ones go round cycleLength steps. With 10
    /// and 5, 14 gives 14 and 15 gives 10; with 5 and 2, counts from 5 on give 5, 6, 5, 6.
    /// </summary>
    private static int PitchStep(int count, int cycleStart, int cycleLength) =>
        count < cycleStart ? count : (count - cycleStart) % cycleLength + cycleStart;

    private void UpdateUI()
    {
        shortComboTimer.ElapsedTime(Clock.Delta);
        diaComboTimer.ElapsedTime(Clock.Delta);
    }

    private void ResetShortCombo() => shortCombo = 0;

    private void ResetDiaCombo() => diaCombo = 0;
}
