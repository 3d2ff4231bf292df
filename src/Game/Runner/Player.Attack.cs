/*
 * Carries out an attack that the runner has already won. CollisionEnemyProc calls DoBasicAttack,
 * which picks an animation, spawns a slash and a spark, and hands over to DoBasicDamage for the
 * sound and the damage. The duel goes through BossRaid_DoBasicAttack instead, which animates and
 * moves the runner but deals no damage itself. Both flip the shared IsRightAtk once per blow.
 */
using static Skarvo.E_PlayerPhase;

namespace Skarvo;

public sealed partial class Player
{
    private const float SoundRestSeconds = 0.03f;
    private const float PitchPerComboStep = 0.08f;
    private const float DuelHopSeconds = 0.1f;

    /// <summary>
    /// Only entry 0 of these lists is read, and indexing an empty list throws, so each needs an
    /// entry before the blow that uses it.
    /// </summary>
    internal List<string> basicSlashFxs = [];
    internal List<string> basicHitFxs = [];
    internal List<string> finalMovementFXs = [];

    private readonly GameTimer sfxRestTimer = new();
    /// <summary>
    /// Separate from the hit timer, so that a pickup cannot silence a blow landing within the same
    /// 0.03 seconds.
    /// </summary>
    private readonly GameTimer sfxRestTimer_Dia = new();

    /// <summary>The side of the next attack. They alternate.</summary>
    public bool IsRightAtk { get; private set; }

    private string SlashState => IsRightAtk ? "Attack1" : "Attack2";

    /// <summary>Deals the enemy's own level to it, which always kills.</summary>
    public void DoBasicDamage(Enemy enemy)
    {
        PlayHitSfx(enemy.isSpecialKillMotion || enemy.isSpecialKillSound);
        enemy.HitDamage(enemy.initialLevel);
        // Read after the damage, because the finale is shown only for a flagged enemy that this
        // blow has killed.
        if (enemy.isAlive || !enemy.isPlayerCanTranscendWhenKillThis)
            return;

        CreateEffect(finalMovementFXs[0], new Vector3(0, 0, 5), enemy, E_PosRef.PIVOT, isAttach: false);
        Battle.DoCameraShake();
        SoundManager.Shared.PlaySfx(Battle.sfx_hit_final, volume: 0.3f);
    }

    /// <summary>One blow of the duel: the runner darts to a point beside the boss, on alternate sides.</summary>
    public void BossRaid_DoBasicAttack()
    {
        Play(SlashState);
        var y = Chance.Range(2f, 10f);
        var x = IsRightAtk ? Chance.Range(6.5f, 7f) : Chance.Range(-8f, -7.8f);
        // The offset counts from DimensionPivotPosX and not from the runner, so repeated blows do
        // not drift. MoveToDest drops a hop that is still under way.
        MoveToDest(new Vector3(DimensionPivotPosX + x, y, Transform.Position.Z), DuelHopSeconds);
        IsRightAtk = !IsRightAtk;
    }

    public void PlayHitSfx(bool forceCombo)
    {
        if (!sfxRestTimer.timeOver)
            return;

        var pitch = PitchOf(forceCombo ? Battle.continueCombo_Pitch : Battle.shortCombo_Pitch);
        SoundManager.Shared.PlaySfx(Battle.sfx_hit2, volume: 0.2f, pitch);
        SoundManager.Shared.PlaySfx(Battle.sfx_hit, volume: 0.4f, pitch);
        sfxRestTimer.StartTimer(SoundRestSeconds);
    }

    public void GetDia(bool isSound)
    {
        if (isSound)
            PlayGetDiaSound();
    }

    /// <summary>
    /// Step 0 gives the normal pitch of 1, and step 5 gives 1 + 0.08 * 5 = 1.4.
    /// </summary>
    private static float PitchOf(int comboStep) => 1 + PitchPerComboStep * comboStep;

    private void PlayGetDiaSound()
    {
        if (!sfxRestTimer_Dia.timeOver)
            return;

        SoundManager.Shared.PlaySfx(Battle.diaSFX, volume: 0.5f, PitchOf(Battle.diaCombo_Pitch));
        sfxRestTimer_Dia.StartTimer(SoundRestSeconds);
    }

    private void DoBasicAttack(Enemy enemy)
    {
        if (AttackStateFor(enemy) is { } state)
            Play(state);
        CreateAtkFX();
        // Flipped only after the animation and the slash have read it, or the two would show
        // different sides.
        IsRightAtk = !IsRightAtk;

        var spark = CreateEffect(basicHitFxs[0], new Vector3(0, 0, 3 * _modelScale), enemy, E_PosRef.BODY, false);
        if (enemy.Transform.Position.X < Transform.Position.X)
            spark?.Transform.SetScaleX(-spark.Transform.LocalScale.X);
        DoBasicDamage(enemy);
    }

    /// <summary>
    /// The order of the checks decides: a thrower gets the kick even in mid-jump, while any other
    /// enemy met during a jump yields null, which leaves the current animation running.
    /// </summary>
    private string? AttackStateFor(Enemy enemy)
    {
        if (enemy.unitType == E_UnitType.E_ELITE_THROW && _phase != ROPESWING)
            return "SpinKick";
        if (isJumping)
            return null;
        return enemy.isSpecialKillMotion && _phase is not (JUMPPING or ROPESWING) ? "finish4" : SlashState;
    }

    private void CreateAtkFX()
    {
        var tilt = IsRightAtk ? Chance.Range(-80f, -40f) : Chance.Range(40f, 80f);
        if (CreateEffect(basicSlashFxs[0], this, E_PosRef.BODY, isAttach: false)?.Transform is not { } slash)
            return;

        slash.LocalScale = new Vector3(1.2f * _modelScale);
        // Lifts the slash for a large model only: a scale of 1.5 adds 1.5, a scale of 1 or less
        // adds nothing.
        slash.AddY(MathF.Max(0, (_modelScale - 1) * 3));

        // On a wall the slash leans with the body, about the feet.
        var body = _skin?.Transform ?? Transform;
        var roll = Quaternion.Euler(0, 0, body.EulerAngles.Z);
        slash.Position = body.Position + Vector3.Transform(slash.Position - body.Position, roll);
        slash.EulerAngles = new Vector3(0, 0, tilt + body.EulerAngles.Z);
    }
}
