/*
 * Moves and poses the runner for the stages of the boss fight, from getting ready to the finish
 * and the victory. Most steps pair an animation with MoveToDest, which keeps its routine in
 * _co_dashAtkMove so that the next move replaces it. The yellow trail is hung on the skin's hips
 * when the fight is readied.
 */
namespace Skarvo;

// Scripted moves before the boss. They run on the engine's clock, so the duel's stop motion does not hold them.
public sealed partial class Player
{
    private const string HipsPath = "Quorvaled_bone/Hips";

    internal SceneObject? _yellowTrail;

    private Routine? _co_dashAtkMove;

    private Vector3 CentreOfFloor => new(DimensionPivotPosX, 0, Transform.Position.Z);

    /// <summary>Moves in a straight line from wherever the runner is, cancelling the last such move.</summary>
    public void MoveToDest(Vector3 destPos, float duration) =>
        this.SwapCoroutine(ref _co_dashAtkMove, Co_MoveStraight(destPos, duration));

    public void Victory()
    {
        _phase = E_PlayerPhase.VICTORY;
        Play("Victory");
        MoveToDest(Transform.Position with { X = DimensionPivotPosX }, 0);
    }

    public void BossBattle_Ready()
    {
        MoveToCenterWhile1Sec();
        Play("BS_Ready");
        ShowYellowTrail();
    }

    /// <summary>
    /// This routine is not kept in _co_dashAtkMove, so a later MoveToDest does not cancel it;
    /// StopAllMoves does.
    /// </summary>
    public void BossBattle_ReachToBoss(Vector3 destPos, float durationTime) =>
        StartRoutine(Co_MoveStraight(destPos, durationTime));

    public void BossBattle_FinishSelect()
    {
        MoveToDest(CentreOfFloor, 0.1f);
        Play("BS_Finish_Ready");
    }

    public void BossBattle_Finish()
    {
        MoveToDest(CentreOfFloor, 0);
        Play("BS_Finish");
    }

    public void ShowYellowTrail()
    {
        if (_yellowTrail is null || _skin is null)
            return;

        // Attached anew on each call, so the trail follows the skin worn now. The reset then puts
        // it exactly on the hips.
        _yellowTrail.Transform.SetParent(_skin.Transform.Find(HipsPath) ?? _skin.HipsTransform, keepWorldPose: false);
        _yellowTrail.Transform.Reset();
        _yellowTrail.SetActive(true);
    }

    public void HideYellowTrail() => _yellowTrail?.SetActive(false);

    private IEnumerator Co_MoveStraight(Vector3 destination, float seconds)
    {
        // Read when the method is called, as this is no iterator block: the line starts where the
        // runner stood at the request.
        var start = Transform.Position;
        return Progress.OnEngineClock(seconds, t => PlaceAt(Vector3.Lerp(start, destination, t)));
    }
}
