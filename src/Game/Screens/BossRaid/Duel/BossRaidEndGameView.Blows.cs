/*
 * Works out the blows of the duel. Taps lead to DoBasicAttack and the finishing routine to
 * DealFinishingBlow; both go through DamageToBoss, which alone lowers the boss's hit points and
 * decides on victory. The current phase decides which blows count.
 */
namespace Skarvo;

public sealed partial class BossRaidEndGameView
{
    private const int CriticalFactor = 2;
    private const float CriticalPercentPerLevel = 0.5f;
    private const int FinishingBlows = 10;
    private const int FinishingFactor = 2;

    private bool isRightAtk;
    private int curCombo;

    public void DamageToPlayer() => DamageToPlayer(_bossData.atk);

    public void DamageToPlayer(int damage)
    {
        if (_phase != E_BossRaidPhase.E_BOSSFIGHT)
            return;
        _playerHp = Math.Max(0, _playerHp - damage);
        // The switch changes _phase, so further hits are turned away by the check above.
        if (_playerHp == 0)
            SwitchPhase(E_BossRaidPhase.E_DEFEAT);
        UpdateHPUI();
    }

    private void DoBasicAttack()
    {
        if (_phase != E_BossRaidPhase.E_BOSSFIGHT)
            return;
        SoundManager.Shared.PlaySfx(Battle.sfx_bash, volume: 0.1f, pitch: 1 + 0.03f * curCombo);
        _player.BossRaid_DoBasicAttack();

        // Each upgrade level adds half a percent: level 20 puts the threshold at 10 out of 100.
        var isCritical = Chance.Range(0, 100) <= CriticalPercentPerLevel * Common.UserData.UpgradeBossCrtical;
        // The damage goes in undoubled, because DamageToBoss and ShowBossHitFX each apply the
        // critical factor.
        DamageToBoss(_playerAtk, isKillBoss: false, isCritical);
        ShowBossHitFX(_playerAtk, isRightAtk, isCritical);
        ShowImpact(_player.IsRightAtk ? -1 : 1, isCritical ? CriticalShake : TapShake);
        if (isCritical)
            GetCriticalCoin();
        isRightAtk = !isRightAtk;
    }

    private void DamageToBoss(int damage, bool isKillBoss, bool isCritical)
    {
        if (_phase is not (E_BossRaidPhase.E_BOSSFIGHT or E_BossRaidPhase.E_BOSSFIGHT_FINISH))
            return;
        _bossHp -= isCritical ? CriticalFactor * damage : damage;
        // Running out of hit points ends the tapping early through the timer's own alarm. With 50
        // left, a critical blow of 60 gives -10, fires the alarm, and leaves the boss at 1.
        if (_phase == E_BossRaidPhase.E_BOSSFIGHT && _bossHp <= 0 && !isKillBoss)
            _remainTimer.StopAndInvoke();

        // The boss hangs on until the last finishing blow.
        _bossHp = Math.Max(_bossHp, isKillBoss ? 0 : 1);
        if (_bossHp > 0)
            Battle.BossRaid_PlayBossHitAnim();
        else
            SwitchPhase(E_BossRaidPhase.E_VICTORY);

        SoundManager.Shared.PlaySfx(Battle.sfx_hit2, volume: 0.4f, pitch: 1 + 0.04f * curCombo);
        curCombo++;
        UpdateHPUI();
    }

    private void GetCriticalCoin()
    {
        // Set ahead of Earn, so that it already holds when the coins arrive.
        _coinHud.UseImmediatelyRefresh = true;
        Wallet.Earn(CriticalCoin);
    }

    // These waits run on the engine's clock, so the slow motion does not stretch them.
    private IEnumerator Co_Finish()
    {
        yield return CoroutineUtil.WaitForSeconds(0.9f);
        SoundManager.Shared.PlaySfx(Battle.sfx_fireIgnite);
        yield return CoroutineUtil.WaitForSeconds(0.3f);

        TimeManager.Shared.SlowMotion(1, timeScaleMult: 0.05f);
        // Nine blows fall here and the tenth below, the only one that may bring the boss to zero.
        for (var blow = 1; blow < FinishingBlows; blow++)
        {
            DealFinishingBlow(isKillBoss: false);
            yield return CoroutineUtil.WaitForSeconds(0.1f);
        }

        TimeManager.Shared.StopMotion(0.2f);
        DealFinishingBlow(isKillBoss: true);
        yield return CoroutineUtil.WaitForSeconds(2.5f);
        // An attack of 30 deals 10 x 60 = 600 in all. A boss with 600 left falls to the last blow;
        // one with 601 keeps 1 and the duel is lost.
        if (_phase != E_BossRaidPhase.E_VICTORY)
            Defeat();
    }

    private void DealFinishingBlow(bool isKillBoss)
    {
        var damage = FinishingFactor * _playerAtk;
        DamageToBoss(damage, isKillBoss, isCritical: false);
        ShowBossHitFX(damage, isRightAttack: false, isCritical: false);
        // DamageToBoss has just raised curCombo, so its parity flips and the sparks change sides
        // with each blow.
        ShowImpact(curCombo % 2 == 0 ? -1 : 1, isKillBoss ? LastBlowShake : CriticalShake);
    }
}
