using static Skarvo.E_PlayerPhase;

namespace Skarvo;

// Moves are routines that own the runner's height and forward motion, while the drag still steers it sideways.
public sealed partial class Player
{
    private const float jumpDuration = 1;
    private const float jumpHeight = 7;
    private const float jumpAmountZ = 30;
    private const float jumpDuration_Ilsum = 0.9f;
    private const float jumpHeight_Ilsum = 3;
    private const float jumpAmountZ_Ilsum = 21;
    private const float jumpDuration_FinishLine = 1.3f;
    private const float jumpHeight_FinishLine = 10;
    private const float jumpAmountZ_FinishLine = 50;
    private const float jumpDuration_FallRecovery = 1.3f;
    private const float jumpHeight_FallRecovery = 5;
    private const float jumpAmountZ_FallRecovery = 25;

    private const float EarliestLandingSeconds = 0.5f;
    private const float EarlyLandingDepth = 0.2f;
    private const float HardLandingSpeed = -20;
    private const float SoftLandingSpeed = -10;
    private const float AxeLaunchSpeed = 20;

    internal SceneObject jumpFX = null!;
    internal SceneObject skillActivatedFX = null!;
    internal SceneObject _skillActivatedFX_AxeThrow = null!;

    private Routine? curJumpCoroutine;
    private bool isJumping;

    /// <summary>A jump or a rope swing has begun, and the runner has not landed from it yet.</summary>
    public bool IsJumping => isJumping;

    public bool Jump()
    {
        BeginJump(JUMPPING, "Jump");
        jumpFX.SetActive(true);
        return RunJump(Co_Arc(jumpDuration, jumpHeight, jumpAmountZ, canLandEarly: true), HardLandingSpeed);
    }

    public bool Jump_Ilsum()
    {
        BeginJump(JUMPPING_ILSUM, "Jump_Ilsum");
        SoundManager.Shared.PlaySfx(Battle.sfx_skill);
        skillActivatedFX.Restart();
        var arc = Co_Arc(jumpDuration_Ilsum, jumpHeight_Ilsum, jumpAmountZ_Ilsum, canLandEarly: true);
        return RunJump(ThenRun(arc), SoftLandingSpeed);
    }

    public bool Jump_FinishLine()
    {
        BeginJump(JUMPPING, "Jump");
        var arc = Co_Arc(jumpDuration_FinishLine, jumpHeight_FinishLine, jumpAmountZ_FinishLine, canLandEarly: false);
        return RunJump(ThenRun(arc), HardLandingSpeed);
    }

    /// <summary>Throws a runner that is below the track back onto it, at the cost of some levels.</summary>
    public bool Jump_FallRecovery()
    {
        HitDamage(EnemyAttackDamage);
        if (!isAlive)
            return false;

        BeginJump(JUMPPING, "Jump");
        var start = Transform.LocalPosition;
        var arc = Co_Path(jumpDuration_FallRecovery, t => PlaceAlongTrack(
            Hump(t) * jumpHeight_FallRecovery + start.Y * MathF.Max(0, 1 - 2 * t),
            start.Z + jumpAmountZ_FallRecovery * t));
        return RunJump(ThenRun(arc), SoftLandingSpeed);
    }

    /// <summary>Throws the runner up. The axe flies when the animation says so.</summary>
    public void StartAxeAnim()
    {
        if (animator is null)
            return;

        SwitchPhase(FALLING);
        _ySpeed = AxeLaunchSpeed;
        Battle.UIMain.IngameView.ShowTutoMoveUI();
        Battle.camAni.Play("Action_Axe");
        SoundManager.Shared.PlaySfx(Battle.sfx_skill);
        Play("AxeThrow");
        _skillActivatedFX_AxeThrow.Restart();
    }

    /// <summary>Cancels the running move and returns to the running pose.</summary>
    public void ResetJump()
    {
        this.ReleaseCoroutine(ref curJumpCoroutine);
        this.ReleaseCoroutine(ref dashCo);
        isJumping = false;
        HideMoveEffects();
        RollSkin(0);
        playerCanvas.Transform.SetLocalX(0);
        PlayAtSpeed("Run");
    }

    /// <summary>Rises from 0 to 1 and comes back as <paramref name="t"/> goes from 0 to 1.</summary>
    private static float Hump(float t) => float.SinPi(t);

    /// <summary>
    /// Reports the progress of a move on the game clock, up to exactly 1. The frame in which it starts counts too, so
    /// that the runner never stands still between two moves.
    /// </summary>
    private static IEnumerator Co_Path(float seconds, Action<float> step, Func<float, bool>? endsAt = null)
    {
        for (var jumpTimer = TimeManager.deltaTime; jumpTimer < seconds;)
        {
            step(jumpTimer / seconds);
            jumpTimer += TimeManager.deltaTime;
            if (endsAt?.Invoke(jumpTimer) == true)
                yield break;

            yield return null;
        }

        step(1);
    }

    private IEnumerator Co_Arc(float seconds, float height, float length, bool canLandEarly)
    {
        var start = Transform.LocalPosition;
        return Co_Path(
            seconds,
            t => PlaceAlongTrack(start.Y + Hump(t) * height, start.Z + length * t),
            endsAt: elapsed => canLandEarly && elapsed > EarliestLandingSeconds
                && _movement.CheckGrounded(Transform.Position, BoxSize, EarlyLandingDepth));
    }

    /// <summary>A rolling leap in a straight line down to a height, which is how rides and swings end.</summary>
    private IEnumerator Co_RollDownTo(float height, float length, float seconds, Action<float>? step = null)
    {
        PlayAtSpeed("Jump_Roll", 1 / seconds);
        RollSkin(0);
        var start = Transform.LocalPosition;
        return Co_Path(seconds, t =>
        {
            PlaceAlongTrack(float.Lerp(start.Y, height, t), start.Z + length * t);
            step?.Invoke(t);
        });
    }

    private void PlaceAlongTrack(float y, float z) => Transform.LocalPosition = new(Transform.LocalPosition.X, y, z);

    private void BeginJump(E_PlayerPhase phase, string state)
    {
        ResetJump();
        SwitchPhase(phase);
        isJumping = true;
        Play(state);
    }

    /// <summary>Runs a move that the next one may cancel, and lets the runner drop at its end.</summary>
    private bool RunJump(IEnumerator move, float landingSpeed)
    {
        this.SwapCoroutine(ref curJumpCoroutine, MoveThenFall());
        return true;

        IEnumerator MoveThenFall()
        {
            yield return move;
            curJumpCoroutine = null;
            ResumeFall(landingSpeed);
        }
    }

    /// <summary>Goes back to the running pose as soon as the move ends, not only on landing.</summary>
    private IEnumerator ThenRun(IEnumerator move)
    {
        yield return move;
        isJumping = false;
        PlayAtSpeed("Run");
    }
}
