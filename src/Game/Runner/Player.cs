using static Skarvo.E_PlayerPhase;

namespace Skarvo;

/// <summary>
/// The runner. It never drives itself: the battle steps it by game phase, and track objects start its moves.
/// </summary>
public sealed partial class Player : Unit
{
    private const float Acceleration = 1.5f;
    private const float WallRideSpeedRate = 1.3f;
    private const float IdleEnterSpeedRate = 10;
    private const float WallExitDriftSpeed = 7;
    private const float ShadowMaxHeight = 0.01f;
    private const float LobbyYaw = 162;

    internal SceneObject? _shadow;
    internal StackPlace _stackPlace = null!;

    private E_PlayerPhase _phase = READY_TO_RUN;

    public E_PlayerPhase Phase => _phase;

    /// <summary>The gold that it carries in the town.</summary>
    public StackPlace StackPlace => _stackPlace;

    /// <summary>The runner can be steered, and so moves through its target and the mover.</summary>
    public bool IsDraggablePhase => _phase is RUNNING or FALLING or DASHING or JUMPPING or JUMPPING_ILSUM
        or WALL_RIDING_R_EXIT or WALL_RIDING_L_EXIT or GRINDRAIL_EXIT or ROPESWING;

    /// <summary>The runner holds the pose of a move, which no other animation should cut short.</summary>
    public bool IsAirborne =>
        isJumping || _phase is JUMPPING or WALL_RIDING_R_ING or WALL_RIDING_L_ING or GRINDRAIL or ROPESWING;

    private static BattleManager Battle => BattleManager.Shared;

    private static SO_StageConfigData Config => Battle.data_StageConfig;

    /// <summary>How much of the run speed carries the runner forward; none while a move does that itself.</summary>
    private float ForwardRate => _phase switch
    {
        DASHING or JUMPPING or JUMPPING_ILSUM or WALL_RIDING_R_EXIT or WALL_RIDING_L_EXIT
            or GRINDRAIL or GRINDRAIL_EXIT or ROPESWING => 0,
        WALL_RIDING_R_ING or WALL_RIDING_L_ING => WallRideSpeedRate,
        IDLE_ENTER => IdleEnterSpeedRate,
        _ => 1,
    };

    public void SwitchPhase(E_PlayerPhase phase)
    {
        _phase = phase;
        if (IsDraggablePhase)
            _targetPosition = Transform.Position;
    }

    public void StartRun()
    {
        SwitchPhase(RUNNING);
        RollSkin(0);
        PlayAtSpeed("Run");
        VisibleCanvas = true;
    }

    public void PhaseUpdate()
    {
        if (_phase == NONE)
            return;

        if (_phase == WALL_RIDING_L_EXIT)
            MoveX(WallExitDriftSpeed);
        if (_phase == WALL_RIDING_R_EXIT)
            MoveX(-WallExitDriftSpeed);
        if (!isAlive)
            return;

        if (Battle.IsRunningPhase)
            Advance(TimeManager.deltaTime);
        UpdateLevelUI();
    }

    /// <summary>Hands the runner to the town: steering ends, and physics carries its height from here on.</summary>
    public void EnterIdle()
    {
        _phase = IDLE_ENTER;
        playerDragMoveManager?.ReleaseMouse();
        playerDragMoveManager = null;
        if (rigid is null)
            return;

        rigid.UseGravity = true;
        rigid.IsKinematic = false;
        rigid.FreezeRotation = true;
    }

    protected override void OnStart()
    {
        if (!TryCreateSkin(forced: false))
            return;

        base.OnStart();
        objectType = BattleObjectType.PLAYER;
        playerDragMoveManager?.Init(onMouseDown_DragPlayer, onMouseMove_DragPlayer, onMouseUp_DragPlayer);

        // On the track a lost clash only costs levels.
        isNotDie = true;
        rigid?.UseGravity = false;
        _skin!.Transform.EulerAngles = new Vector3(0, LobbyYaw, 0);
        _targetPosition = Transform.Position;

        HideMoveEffects();
        skillActivatedFX.SetActive(false);
        _skillActivatedFX_AxeThrow.SetActive(false);
        HideYellowTrail();
        InitLabel();
    }

    private void Advance(float delta)
    {
        _shadow?.SetActive(Transform.Position.Y < ShadowMaxHeight);
        invincibleTimer.ElapsedTime(delta);
        psvSkillTimer.ElapsedTime(delta);
        sfxRestTimer.ElapsedTime(delta);
        sfxRestTimer_Dia.ElapsedTime(delta);

        var speed = Battle.playerSpeedOverride != 0 ? Battle.playerSpeedOverride : Config.Player_RunSpeed;
        var runSpeed = speed * Battle.StartBoostSpeedRate;
        moveSpeed = MathF.Min(runSpeed, moveSpeed + runSpeed * delta * Acceleration);
        MoveZ(ForwardRate);
    }

    private void Play(string state) => animator?.Play(state);

    private void PlayAtSpeed(string state, float speed = 1)
    {
        // The game clock may be slowed or stopped just now, and only its next change would tell the animator again.
        animator?.Speed = speed * TimeManager.timeScale;
        Play(state);
    }

    private void RollSkin(float degrees) => _skin?.Transform.EulerAngles = new Vector3(0, 0, degrees);
}
