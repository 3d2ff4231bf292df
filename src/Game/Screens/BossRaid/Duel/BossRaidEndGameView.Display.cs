/*
 * Draws the state of the duel: bars, damage pop-ups, sparks and camera shake. The bars are set
 * from the hit points that the blows change, and UpdateHPUI must follow such a change. The
 * trailing boss bar is instead moved a little on each update until it meets the real one.
 */
namespace Skarvo;

public sealed partial class BossRaidEndGameView
{
    private const float TrailingBarSpeed = 0.2f;
    private const float TapShake = 0.3f;
    private const float CriticalShake = 0.6f;
    private const float LastBlowShake = 1.6f;

    private static readonly Vector2 PopupOffset = new(66, 119);
    private static readonly Vector3 ImpactOffset = new(4, 13, -10);
    private static readonly Vector3 ImpactScatter = new(2, 3, 0);

    internal AudioClip? _sfx_whip;
    internal float randomHitFxOffset = 30;

    private float _bossHpBackRate = 1;
    private int hitDmgUIIndex;

    private float BossHpRate => (float)_bossHp / _bossMaxHp;

    /// <summary>
    /// Changes only the text; the blows take their strength from _playerAtk.
    /// </summary>
    public void SetPlayerAtkPower(int power) => CLS_PlayerUI.TMP_AtkPower.Text = $"{power}";

    private void SetTimerRate(float rate) => CLS_BossUI.RTF_TimeGuage.FillTo(rate);

    private void SetBossHpRate(float rate) => CLS_BossUI.RTF_HPGuage.FillTo(rate);

    private void SetBossHpRate_Back(float rate) => CLS_BossUI.RTF_HPGuage_Back.FillTo(rate);

    private void SetPlayerHpRate(float rate) => CLS_PlayerUI.RTF_HPGuage.FillTo(rate);

    private void ShowTapPrompt(bool isVisible)
    {
        CLS_BossUI.RTF_TimeGuageFrame.Object.SetActive(isVisible);
        GO_TapFast.SetActive(isVisible);
    }

    private void UpdateHPUI()
    {
        SetBossHpRate(BossHpRate);
        // The lower bound of 1 avoids a division by zero for a player of level 0.
        SetPlayerHpRate((float)_playerHp / Math.Max(1, _playerMaxHp));
    }

    private void UpdateHPBackGuage()
    {
        // The bar behind only falls, by 0.2 of its length a second: a drop from 1 to 0.6 takes two
        // seconds.
        if (_bossHpBackRate > BossHpRate)
            _bossHpBackRate = MathF.Max(BossHpRate, _bossHpBackRate - TrailingBarSpeed * Clock.Delta);
        SetBossHpRate_Back(_bossHpBackRate);
    }

    /// <summary>Sparks on one side of the boss, and a jolt of the camera that lasts longer the harder it is.</summary>
    private void ShowImpact(int side, float shake)
    {
        // X and Y land between -1 and 1. Z becomes -1, which the zero in ImpactScatter cancels.
        var scatter = new Vector3(Chance.Cosmetic.NextSingle(), Chance.Cosmetic.NextSingle(), 0) * 2 - Vector3.One;
        var offset = ImpactOffset with { X = side * ImpactOffset.X } + ImpactScatter * scatter;
        Battle.PlayEffectAt("FX_hit_Boss", _bossEnemy.Transform.Position + offset);
        // A shake of 0.3 lasts 0.155 seconds, and one of 1.6 lasts 0.48.
        Battle.camShaker?.Shake(shake, seconds: 0.08f + shake / 4);
    }

    private void ShowBossHitFX(int damage, bool isRightAttack, bool isCritical)
    {
        // Blows from the left always take an even slot.
        if (hitDmgUIIndex % 2 == 1 && !isRightAttack)
            hitDmgUIIndex = (hitDmgUIIndex + 1) % LIST_RTF_DMGUI.Count;
        // A blow from the left at slot 3 has moved on to 4, while one from the right takes the
        // next slot, odd or even. The list must not be empty.
        var popup = LIST_RTF_DMGUI[hitDmgUIIndex];
        hitDmgUIIndex = (hitDmgUIIndex + 1) % LIST_RTF_DMGUI.Count;

        // Doubled here as in DamageToBoss, so that the number shown matches the loss.
        popup.Get<BossRaidDMGFX>()!.Pop(isCritical ? CriticalFactor * damage : damage, isCritical);
        popup.AnchoredPosition =
            PopupOffset * new Vector2(isRightAttack ? -1 : 1, 1) + new Vector2(Scatter(), Scatter());
        if (isCritical)
            SoundManager.Shared.PlaySfx(_sfx_whip, volume: 0.3f);

        float Scatter() => Chance.Range(-randomHitFxOffset, randomHitFxOffset);
    }
}
