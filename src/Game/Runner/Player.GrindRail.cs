namespace Skarvo;

public sealed partial class Player
{
    private const float _grindEnterLerpLength = 5;
    private const float _grindExitDuration = 0.7f;
    private const float jumpAmountZ_ExitGrindRailMode = 16;

    /// <summary>The distance along the rail at which the hop onto it ends and the sparks begin.</summary>
    private const float _grindEnterDuration = 15;
    private const float RailEntryDistance = 0.6f;
    private const float RailExitMargin = 2.5f;

    internal SceneObject? _grindFX;

    private Spline? _curSplineObj;
    private float _curGrindRailDistance;

    /// <summary>0 during the hop onto the rail, 1 once the riding and its sparks have begun.</summary>
    private int grindPhase;

    public void EnterGrindRailMode(Spline? splineObj)
    {
        if (_curSplineObj is not null || splineObj is null)
            return;

        ResetJump();
        StartRoutine(Co_Grind(splineObj));
    }

    private IEnumerator Co_Grind(Spline rail)
    {
        (grindPhase, _curSplineObj, _curGrindRailDistance) = (0, rail, RailEntryDistance);
        SwitchPhase(E_PlayerPhase.GRINDRAIL);
        PlayAtSpeed("Jump_Roll_Short", 2);

        var entry = Transform.Position;
        var length = rail.Length;
        while (_curGrindRailDistance < length - RailExitMargin)
        {
            var onRail = rail.PositionAt(_curGrindRailDistance / length);
            Transform.Position =
                Vector3.Lerp(entry, onRail, Maths.Clamp01(_curGrindRailDistance / _grindEnterLerpLength));
            _curGrindRailDistance += TimeManager.deltaTime * moveSpeed;

            if (grindPhase == 0 && MathF.Min(_curGrindRailDistance, length - RailExitMargin) > _grindEnterDuration)
            {
                grindPhase = 1;
                Play("GrindRail_Enter");
                _grindFX?.SetActive(true);
            }

            // A finishing blow or a change of gear ends in the run cycle, which has no place on a rail.
            if (animator?.StateName() == "Run")
                Play("GrindRail_Enter");

            yield return null;
        }

        LeaveRail();
        SwitchPhase(E_PlayerPhase.GRINDRAIL_EXIT);
        RunJump(ThenRun(Co_RollDownTo(0, jumpAmountZ_ExitGrindRailMode, _grindExitDuration)), HardLandingSpeed);
    }

    private void LeaveRail()
    {
        _grindFX?.SetActive(false);
        _curSplineObj = null;
    }
}
