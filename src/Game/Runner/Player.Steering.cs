namespace Skarvo;

public sealed partial class Player
{
    /// <summary>How long the runner and the camera take to reach the centre line.</summary>
    public const float CenteringSeconds = 0.5f;

    private SimpleMouseInput? playerDragMoveManager = new();
    private float dragStartPosX_Mouse;
    private float dragStartPosX_Player;
    private bool isResettingDragStartPos;
    private bool isMovingToCenter;

    private bool _isAnotherDimension;
    private float _dimensionPivotPosX;

    public bool IsAnotherDimension => _isAnotherDimension;

    /// <summary>The x of the centre line of the world that the runner is in.</summary>
    public float DimensionPivotPosX => _dimensionPivotPosX;

    private static bool IsMotionStopped => !TimeManager.Shared.stopMotionTimer.timeOver;

    public void UpdateDragMove()
    {
        if (BattleUIManager.Shared.IsBonusWavePopupOn)
            playerDragMoveManager?.ReleaseMouse();
        else
            playerDragMoveManager?.Update();
    }

    /// <summary>Makes the next drag event count from where finger and runner then are.</summary>
    public void ResetDragStartPos() => isResettingDragStartPos = true;

    public void DragToXPosition(float xPosition) => _targetPosition.X = xPosition;

    public void MoveToCenterWhile1Sec()
    {
        if (!isMovingToCenter)
            StartRoutine(Co_MoveToCenter());
    }

    /// <returns>False when the runner is in a bonus world already.</returns>
    public bool EnterAnotherDimension(bool isHardMode)
    {
        if (_isAnotherDimension)
            return false;

        _isAnotherDimension = true;
        ShiftPivotTo(isHardMode ? WaveInfo.anotherDimensionPosX_Good : WaveInfo.anotherDimensionPosX);
        return true;
    }

    /// <returns>False when the runner is in no bonus world.</returns>
    public bool OutAnotherDimension(float worldPosZ)
    {
        if (!_isAnotherDimension)
            return false;

        _isAnotherDimension = false;
        ShiftPivotTo(0);
        SetZ(worldPosZ);
        return true;
    }

    private void ShiftPivotTo(float pivot)
    {
        var shift = pivot - _dimensionPivotPosX;
        _dimensionPivotPosX = pivot;
        dragStartPosX_Player += shift;
        AddX(shift);
    }

    private void onMouseDown_DragPlayer(Vector3 pointer)
    {
        if (!IsMotionStopped)
            StartDragFrom(pointer);
    }

    private void onMouseMove_DragPlayer(Vector3 pointer)
    {
        if (!IsMotionStopped)
            DraggingPlayerProc(pointer);
    }

    private void onMouseUp_DragPlayer(Vector3 pointer) => onMouseMove_DragPlayer(pointer);

    private void StartDragFrom(Vector3 pointer)
    {
        isResettingDragStartPos = false;
        dragStartPosX_Mouse = pointer.X;
        dragStartPosX_Player = Transform.Position.X;
    }

    private void DraggingPlayerProc(Vector3 pointer)
    {
        // While the runner cannot be steered the origin follows the finger, so that control resumes without a jump.
        var canSteer = IsDraggablePhase && isAlive;
        if (!canSteer || isResettingDragStartPos)
            StartDragFrom(pointer);
        if (!canSteer)
            return;

        var screenWidths = (pointer.X - dragStartPosX_Mouse) / Screen.Width;
        var trackWidth = Config.Player_MoveMaxX * 2;
        DragToXPosition(dragStartPosX_Player + Config.Player_HoriMoveSpeedMultByDrag * trackWidth * screenWidths);
    }

    private IEnumerator Co_MoveToCenter()
    {
        isMovingToCenter = true;
        var (start, centre) = (Transform.LocalPosition.X, DimensionPivotPosX);
        yield return Progress.OnGameClock(CenteringSeconds, t => DragToXPosition(float.Lerp(start, centre, t)));
        isMovingToCenter = false;
    }
}
