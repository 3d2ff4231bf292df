/*
 * Moves the runner onto a side wall, keeps it there and leaps it back to the track. The phase goes
 * from ENTER to ING when Co_EnterWallRide ends, and to EXIT when ExitWallRideMode is called. The
 * entry sets just x, y and the roll, while PhaseUpdate supplies the forward motion, at 1.3 times
 * the run speed once in ING.
 */
using static Skarvo.E_PlayerPhase;

namespace Skarvo;

public sealed partial class Player
{
    private const float wallRidingCenterY = 3;
    private const float wallRidingAngle = 50;
    private const float enterDuration = 0.15f;
    private const float exitDuration = 0.6f;
    private const float jumpAmountZ_ExitWallRideMode = 16;
    private const float WallBeyondTrackEdge = 0.7f;

    /// <summary>Leaps onto the wall on that side and runs along it until the exit marker.</summary>
    public void EnterWallRideMode(E_DIR dir)
    {
        if (dir == E_DIR.UNKNOWN)
            return;

        ResetJump();
        rigid?.UseGravity = false;
        rigid?.IsKinematic = true;
        StartRoutine(Co_EnterWallRide(isLeft: dir == E_DIR.LEFT));
    }

    public void ExitWallRideMode()
    {
        // Calls made before the 0.15 s entry has finished are ignored too.
        if (_phase is not (WALL_RIDING_L_ING or WALL_RIDING_R_ING))
            return;

        // The side has to be read before SwitchPhase overwrites the phase.
        var isLeft = _phase == WALL_RIDING_L_ING;
        SwitchPhase(isLeft ? WALL_RIDING_L_EXIT : WALL_RIDING_R_EXIT);
        Battle.camAni.Play(isLeft ? "WallRide_Exit_L" : "WallRide_Exit_R");

        var label = playerCanvas.Transform;
        var labelX = label.LocalPosition.X;
        // The label slides back to the middle during the leap: from x 1 it is at 0.5 halfway and
        // at 0 on landing.
        var leap = Co_RollDownTo(0, jumpAmountZ_ExitWallRideMode, exitDuration, t => label.SetLocalX(labelX * (1 - t)));
        RunJump(ThenRun(leap), HardLandingSpeed);
    }

    private IEnumerator Co_EnterWallRide(bool isLeft)
    {
        SwitchPhase(isLeft ? WALL_RIDING_L_ENTER : WALL_RIDING_R_ENTER);
        Battle.camAni.Play(isLeft ? "WallRide_Enter_L" : "WallRide_Enter_R");

        var side = isLeft ? -1 : 1;
        var start = Transform.LocalPosition.GetXY();
        // With a centre line at 0 and a Player_MoveMaxX of 4, the walls are at -4.7 and 4.7.
        var wallX = DimensionPivotPosX + side * (Config.Player_MoveMaxX + WallBeyondTrackEdge);
        var onWall = new Vector2(wallX, wallRidingCenterY);
        yield return Co_Path(enterDuration, t =>
        {
            // Z is taken from the current position each time, so the forward motion made meanwhile
            // is kept.
            Transform.LocalPosition = Transform.LocalPosition.SetXY(Vector2.Lerp(start, onWall, t));
            RollSkin(side * wallRidingAngle * t);

            // The body leans in over the track, and the label stays above its head.
            playerCanvas.Transform.SetLocalX(-side * t);
        });
        SwitchPhase(isLeft ? WALL_RIDING_L_ING : WALL_RIDING_R_ING);
    }
}
