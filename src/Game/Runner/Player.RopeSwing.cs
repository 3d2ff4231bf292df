/*
 * Takes the runner through three timed stages on a rope: a 0.5 s leap, a 0.9 s swing and a 0.9 s
 * roll down. EnterRopeSwing notes the take-off height and starts Co_RopeSwing, which runs the
 * stages in turn and measures their heights from that note. ForwardRate is 0 in this phase, so the
 * stages' own distances of 15, 60 and 30 carry the runner forward.
 */
namespace Skarvo;

public sealed partial class Player
{
    private const float _ropeSwingEnterDuration = 0.5f;
    private const float _jumpAmountZ_EnterRopeSwing = 15;
    private const float _ropeswingEnterHeight = 6.7f;
    private const float _ropeSwingDuration = 0.9f;
    private const float _swingHeight = 7;
    private const float _jumpAmountZ_RopeSwing = 60;
    private const float _swingExitDuration = 0.9f;
    private const float _jumpAmountZ_ExitRopeSwing = 30;
    private const float RopeAnchorHeight = 18;
    private const float SwingLeanPerUnit = 13;

    private static readonly Vector3 RopeGripOffset = new(0, 0.4f, 0.4f);

    internal SceneObject _rope = null!;

    private float _ropeswingEnterBaseHeight;

    /// <summary>How far along the swing the runner is, from 0 to 1, by seconds.</summary>
    internal Curve _swingCurve = null!;

    /// <summary>Leaps up to a rope, swings across on it and rolls down to the height that it took off from.</summary>
    public void EnterRopeSwing()
    {
        BeginJump(E_PlayerPhase.ROPESWING, "Enter_RopeSwing");

        // The leap to the rope would leave the picture before the swing's own shot begins.
        Battle.camAni.Play("Action_Jump");
        // Must be set before the routine starts, because Co_RopeSwing reads it when its body first
        // runs.
        _ropeswingEnterBaseHeight = Transform.Position.Y;
        RunJump(Co_RopeSwing(), HardLandingSpeed);
    }

    private IEnumerator Co_RopeSwing()
    {
        var baseHeight = _ropeswingEnterBaseHeight;
        var takeOffZ = Transform.LocalPosition.Z;
        yield return Co_Path(_ropeSwingEnterDuration, t => PlaceAlongTrack(
            baseHeight + Hump(t / 2) * _ropeswingEnterHeight, takeOffZ + _jumpAmountZ_EnterRopeSwing * t));

        yield return Co_Swing(baseHeight);

        PlayCameraAtFullSpeed("RopeSwing_Exit");
        yield return Co_RollDownTo(baseHeight, _jumpAmountZ_ExitRopeSwing, _swingExitDuration);
        animator?.Speed = TimeManager.timeScale;
    }

    private IEnumerator Co_Swing(float baseHeight)
    {
        PlayCameraAtFullSpeed("RopeSwing_Enter");
        PlayAtSpeed("RopeSwing");

        // Read afresh after the leap, so that the swing starts where the runner really is. With
        // startZ 100 and a base height of 0, the anchor hangs 18 high at z 130, halfway along.
        var startZ = Transform.LocalPosition.Z;
        var anchor =
            new Vector3(DimensionPivotPosX, baseHeight + RopeAnchorHeight, startZ + _jumpAmountZ_RopeSwing / 2);
        var line = _rope.Get<LineRenderer>()!;
        _rope.Transform.Position = anchor;
        line.SetPosition(0, anchor);
        _rope.SetActive(true);

        yield return Co_Path(_ropeSwingDuration, t =>
        {
            // The curve is read in seconds, so t 0.5 looks up 0.45. Clamping keeps an overshooting
            // curve from carrying the runner past either end.
            var along = Maths.Clamp01(_swingCurve.Evaluate(t * _ropeSwingDuration));
            PlaceAlongTrack(baseHeight + _swingHeight * (1 - Hump(along) / 2), startZ + _jumpAmountZ_RopeSwing * along);
            RollSkin((Transform.Position.X - DimensionPivotPosX) * SwingLeanPerUnit);
            // Comes after the placing and rolling, so that the rope ends at this frame's hand.
            line.SetPosition(1, (_skin?.WeaponTransform_Right ?? Transform).Position + RopeGripOffset);
        });
        _rope.SetActive(false);
    }

    private static void PlayCameraAtFullSpeed(string state)
    {
        // Unlike PlayAtSpeed, this ignores the game clock's time scale.
        Battle.camAni.Speed = 1;
        Battle.camAni.Play(state);
    }
}
