/*
 * Drives the dash as a routine that sets height and forward position itself, frame by frame, and
 * then hands the runner over to falling.
 */
namespace Skarvo;

public sealed partial class Player
{
    private const float dashSpeed = 40;
    private const float dashJumpHeight = 1.5f;
    private const float WaterDashStride = 1.5f;

    internal SceneObject dashFX = null!;
    internal SceneObject waterDashFX = null!;

    private Routine? dashCo;

    /// <summary>Shoots forward by a distance: in one low hop, or running flat out across water.</summary>
    public void Dash(float dashAmount, bool isWaterDash)
    {
        // Comes first because it hides the move effects and plays the run cycle, which would undo
        // the lines below.
        ResetJump();
        SwitchPhase(E_PlayerPhase.DASHING);
        PlayAtSpeed(isWaterDash ? "Run" : "Dash", isWaterDash ? WaterDashStride : 1);
        (isWaterDash ? waterDashFX : dashFX).SetActive(true);
        ShowDashEffect();
        dashCo = StartRoutine(Co_Dash(dashAmount, isWaterDash ? 0 : dashJumpHeight));
    }

    private IEnumerator Co_Dash(float length, float height)
    {
        var start = Transform.LocalPosition;
        ResetDragStartPos();
        for (var distance = 0f; distance < length;)
        {
            distance += TimeManager.deltaTime * dashSpeed;
            // A dash of 20 lasts 0.5 seconds and peaks at distance 10. The clamp ends the hump at
            // 0 when the last step overshoots.
            PlaceAlongTrack(start.Y + Hump(Maths.Clamp01(distance / length)) * height, start.Z + distance);
            yield return null;
        }

        PlaceAlongTrack(start.Y, Transform.LocalPosition.Z + TimeManager.deltaTime * dashSpeed);
        // Cleared before ResetJump, which would otherwise release this very routine before
        // ResumeFall is reached.
        dashCo = null;
        ResetJump();
        ResetDragStartPos();
        ResumeFall(SoftLandingSpeed);
    }

    private void HideMoveEffects()
    {
        jumpFX.SetActive(false);
        dashFX.SetActive(false);
        waterDashFX.SetActive(false);
        _rope.SetActive(false);
    }
}
