using static Skarvo.E_GamePhase;

namespace Skarvo;

// The container follows the runner; the animator poses the camera within it.
public sealed partial class BattleManager
{
    /// <summary>The share of the runner's sideways offset that the camera follows.</summary>
    private const float Cam_MoveRatePerPlayerMovement = 0.4f;
    private const float CameraHeightSmoothTime = 0.1f;

    private Vector3 Cam_Target;
    private float cameraPosY_Velocity;
    private bool cameraPosY_isInit;

    /// <summary>What the camera's height follows during the final attack.</summary>
    public Transform? endgame_CamFollowY_PlayerPivot { get; private set; }

    public void SetEndgameCamFollowY(Transform? target) => endgame_CamFollowY_PlayerPivot = target;

    /// <summary>
    /// Follows the runner down at any time, but up only on the ground, so that jumps show their height.
    /// </summary>
    public void SetCameraTargetY_Ingame(bool isGrounded)
    {
        var y = player.Transform.Position.Y;
        Cam_Target.Y = isGrounded ? y : MathF.Min(y, Cam_Target.Y);
        if (cameraPosY_isInit)
            return;

        cameraPosY_isInit = true;
        cameraPosY_Velocity = 0;
        cameraContainer.SetY(Cam_Target.Y);
    }

    public void CamAni_StartToBack() => camAni.Play("StartToBack");

    public void CamAni_Die_Fall() => camAni.Play("Die_Fall");

    public void CamAni_Die_Fall_HammerL() => camAni.Play("Die_Fall_HammerL");

    public void CamAni_Die_Fall_HammerR() => camAni.Play("Die_Fall_HammerR");

    /// <summary>
    /// Called for every finishing blow. The camera holds still for them: they come too often to shake.
    /// </summary>
    public void DoCameraShake()
    {
    }

    protected override void OnLateUpdate()
    {
        switch (phase)
        {
            case RUNNING or ENDGAME or REVIVE_WAIT:
                SetCameraTargetX();
                SetCameraTargetY_Ingame(phase == REVIVE_WAIT || player.IsGrounded);
                SetCameraTargetZ();
                break;
            case ENDGAME_CLIMAX:
                SetCameraTargetY_Endgame();
                SetCameraTargetZ();
                break;
            case BS_ENDGAME_READY or BS_ENDGAME_REACH_TO_BOSS:
                SetCameraTargetZ();
                SetCameraTargetX();
                break;
            case IDLE_ENTER:
                SetCameraTargetZ();
                break;
            case not ENDGAME_FINISH:
                return;
        }

        ApplyCameraTarget();
    }

    private void SetCameraTargetX()
    {
        var pivot = player.DimensionPivotPosX;
        Cam_Target.X = pivot + (player.Transform.Position.X - pivot) * Cam_MoveRatePerPlayerMovement;
    }

    private void SetCameraTargetY_Endgame()
    {
        if (data_StageConfig.endGame_CamFollowsPlayerY && endgame_CamFollowY_PlayerPivot.IsAlive())
            Cam_Target.Y = endgame_CamFollowY_PlayerPivot.Position.Y;
    }

    private void SetCameraTargetZ() => Cam_Target.Z = player.Transform.Position.Z;

    private void ApplyCameraTarget()
    {
        if (Clock.Delta <= 0)
            return;

        var y = cameraContainer.Position.Y;
        y = Maths.SmoothDamp(y, Cam_Target.Y, ref cameraPosY_Velocity, CameraHeightSmoothTime, TimeManager.deltaTime);
        cameraContainer.Position = Cam_Target with { Y = y };
    }

    private IEnumerator CamContainer_MoveToCenterWhile1Sec()
    {
        var (start, centre) = (cameraContainer.LocalPosition.X, player.DimensionPivotPosX);
        return Progress.OnGameClock(
            Player.CenteringSeconds, t => cameraContainer.SetLocalX(float.Lerp(start, centre, t)));
    }

    /// <summary>Keeps the characters' animations in step with the game clock.</summary>
    private void UpdateAllAnimSpeed(float _timeScale)
    {
        player.animator?.Speed = _timeScale;

        // Culled ones too, or one that was culled during slow motion would come back slow.
        foreach (var enemy in enemyLayer.Object.GetAllInChildren<Enemy>(includeInactive: true))
            enemy.animator?.Speed = _timeScale;
    }
}
