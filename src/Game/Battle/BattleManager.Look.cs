/*
 * Holds the look of the two worlds and moves the scene between them. TakeLookFromWave loads the
 * current wave's skies and fog colours into the fields, and ResetMaterials puts the normal world's
 * on the camera, so the wave's look has to be taken first. The blends are coroutines:
 * Progress.OnEngineClock hands each step a fraction t, from which the step sets the look anew.
 * Ordered turns the requested direction into a start and an end for ground, buildings and sky.
 */
namespace Skarvo;

// Sky, fog and ground, and the blends between the normal world's ("origin") and the bonus world's ("gate").
public sealed partial class BattleManager
{
    private const float GroundBlendSeconds = 1;
    private const float FogFadeSeconds = 1.5f;
    /// <summary>
    /// Keeps the height scale above zero: at t = 1 the sinking buildings would otherwise reach
    /// exactly 0.
    /// </summary>
    private const float FlattenedScale = 0.0001f;

    internal Sky ref_skyBoxMat_Origin = null!;
    internal Sky ref_skyBoxMat_Gate = null!;
    internal Material? fogMat_Ground;
    internal Material? ref_groundMat_Origin;
    internal Material? ref_groundMat_Gate;
    internal SceneObject? building_Origin;
    internal SceneObject? building_Gate;
    internal SceneObject? groundFog_Obj;
    internal Color Color_CamFog_Origin_A = Color.Hex(0x88E5FF);
    internal Color Color_CamFog_Origin_B = Color.Hex(0xA7C2DB);
    internal Color Color_CamFog_GateWorld_A = Color.Hex(0xFF0000);
    internal Color Color_CamFog_GateWorld_B = Color.Hex(0xA490C8);
    internal float convertDuration = 0.1f;

    public IEnumerator CO_ChangeGroundFogColor(bool _goGate)
    {
        // Only the ground material is written; the two reference materials stay unchanged as the
        // ends of the blend. If one of the three is missing, the routine ends at once.
        var (from, to) = Ordered(ref_groundMat_Origin, ref_groundMat_Gate, _goGate);
        if (fogMat_Ground is not { } ground || from is null || to is null)
            yield break;

        yield return Progress.OnEngineClock(GroundBlendSeconds, t =>
        {
            ground.Color = Color.Lerp(from.Color, to.Color, t);
            ground.SoftDepth = float.Lerp(from.SoftDepth, to.SoftDepth, t);
        });
    }

    /// <summary>One world's buildings sink into the ground while the other's rise.</summary>
    public IEnumerator CO_ShowHideBuildings(bool _goGate)
    {
        var (sinking, rising) = Ordered(building_Origin, building_Gate, _goGate);
        return Progress.OnEngineClock(convertDuration, t =>
        {
            sinking?.Transform.SetScaleY(MathF.Max(1 - t, FlattenedScale));
            rising?.Transform.SetScaleY(MathF.Max(t, FlattenedScale));
        });
    }

    /// <summary>
    /// Going to the gate world yields (origin, gate), and coming back yields (gate, origin), so
    /// callers need no branch of their own.
    /// </summary>
    private static (T From, T To) Ordered<T>(T origin, T gate, bool goGate) => goGate ? (origin, gate) : (gate, origin);

    /// <summary>One colour that goes from clear to opaque.</summary>
    private static Gradient SetGradientColor(Color _destColor) =>
        new((0, _destColor with { A = 0 }), (1, _destColor with { A = 1 }));

    /// <summary>
    /// Needs a current wave, and replaces the default fog colours set above.
    /// </summary>
    private void TakeLookFromWave()
    {
        ref_skyBoxMat_Origin = curWaveObj.Ref_skyBoxMat_Origin;
        ref_skyBoxMat_Gate = curWaveObj.Ref_skyBoxMat_Gate;
        Color_CamFog_Origin_A = curWaveObj.Ref_camFog_Origin_A;
        Color_CamFog_Origin_B = curWaveObj.Ref_camFog_Origin_B;
        Color_CamFog_GateWorld_A = curWaveObj.Ref_camFog_Gate_A;
        Color_CamFog_GateWorld_B = curWaveObj.Ref_camFog_Gate_B;

        ShowBackgrounds(origin: true, gate: false, goodGate: false);
        foreach (var mark in curWaveObj.GetAllInChildren<BattleTrackMaker>())
            mark.Object.SetActive(false);
        curWaveObj.ApplyBackgroundTexture(isOriginal: true);
    }

    private void ResetMaterials()
    {
        fogFX_Camera.Enabled = Common.UserData.Option.Fancy;
        SetFogColors(Color_CamFog_Origin_A, Color_CamFog_Origin_B);
        // Writes into the sky that the camera already has. Assigning the reference sky instead
        // would let later blends on the camera's sky alter one of their own end points.
        mainCam.Sky?.CopyFrom(ref_skyBoxMat_Origin);
    }

    /// <summary>
    /// The alpha of both colours is ignored, because each gradient sets its own. Apply follows once
    /// both gradients are in place.
    /// </summary>
    private void SetFogColors(Color distance, Color height)
    {
        fogFX_Camera.DistanceGradient = SetGradientColor(distance);
        fogFX_Camera.HeightGradient = SetGradientColor(height);
        fogFX_Camera.Apply();
    }

    /// <summary>
    /// The A colours drive the distance gradient and the B colours the height gradient.
    /// </summary>
    private IEnumerator CO_ChangeSkyFogColor(Color _OriginA, Color _OriginB, Color _DestA, Color _DestB) =>
        Progress.OnEngineClock(
            convertDuration, t => SetFogColors(Color.Lerp(_OriginA, _DestA, t), Color.Lerp(_OriginB, _DestB, t)));

    private IEnumerator CO_ChangeSkyBoxColor(bool _goGate)
    {
        var (from, to) = Ordered(ref_skyBoxMat_Origin, ref_skyBoxMat_Gate, _goGate);
        return Progress.OnEngineClock(convertDuration, t => mainCam.Sky?.Blend(from, to, t));
    }

    private IEnumerator Co_FadeOutFog()
    {
        // The starting strengths are kept, because scaling the current value at each step would
        // compound. From 0.8, t = 0.25 gives 0.6 and t = 0.75 gives 0.2.
        var (distance, height) = (fogFX_Camera.DistanceIntensity, fogFX_Camera.HeightIntensity);
        yield return Progress.OnEngineClock(FogFadeSeconds, t =>
        {
            fogFX_Camera.DistanceIntensity = distance * (1 - t);
            fogFX_Camera.HeightIntensity = height * (1 - t);
            fogFX_Camera.Apply();
        });
        // The confetti that Celebrate switched on stays until the fog has gone.
        ShowFinishConfetties(false);
    }
}
