namespace Skarvo;

// Every so many levels the runner transcends: it grows, and its skin shows the next grade of gear.
public sealed partial class Player
{
    private const int TopGrade = 4;
    private const int BeyondEveryStep = 10;
    private const float LabelHeight = 4;

    private float _modelScale = 1;
    private bool _isAlwaysMaxTranscended;
    private int transcendLevel;

    public int TranscendLevel => transcendLevel;

    /// <summary>
    /// The step that the runner's level is good for. It only takes effect at the next finishing blow.
    /// </summary>
    public int EarnedTranscendLevel =>
        Remote.Int(RemoteConfig.TRANSCEND_LEVEL_INTERVAL) is var interval and not 0 ? level / interval : 0;

    /// <summary>A trial skin is shown at its best, whatever the level.</summary>
    [Transient]
    public bool IsAlwaysMaxTranscended
    {
        get => _isAlwaysMaxTranscended;
        set
        {
            _isAlwaysMaxTranscended = value;
            Transcend(value ? BeyondEveryStep : EarnedTranscendLevel, isPlayChangeAnim: true);
        }
    }

    private static List<float> StepScales => Config.Player_Trans_BodyScaleMult;

    private static bool IsFullSkinCheatOn => BuildSetting.IS_DEV && Config.cheat_FullSkinFromStart_OnlyDev;

    /// <returns>Whether the change was shown. Past the last step it is only counted.</returns>
    public bool Transcend(int destTranscendLevel, bool isPlayChangeAnim)
    {
        var previous = transcendLevel;
        transcendLevel = destTranscendLevel;
        if (StepScales.Count == 0 || previous >= StepScales.Count || IsFullSkinCheatOn)
            return false;

        if (isPlayChangeAnim)
            Play("Change");
        WearTranscendLook();
        AttachEffect("FX_Change", Transform);
        return true;
    }

    public void SetTranscendBodyScale(int transLevelIndex)
    {
        if (transLevelIndex >= StepScales.Count)
            return;

        _modelScale = StepScales[transLevelIndex];
        var scale = _modelScale * Config.Player_BasicBodyScale;
        _skin?.Transform.LocalScale = new Vector3(scale);
        playerCanvas.Transform.SetLocalY(scale < 1 ? _modelScale * LabelHeight : (_modelScale - 1) * 2 + LabelHeight);
    }

    private void WearTranscendLook()
    {
        var last = StepScales.Count - 1;
        if (last < 0)
            return;

        var step = _isAlwaysMaxTranscended ? last : Math.Clamp(transcendLevel, 0, last);
        _skin?.SetGrade(Math.Clamp(Math.Min(step, TopGrade), _skin.MinGrade, _skin.MaxGrade));
        SetTranscendBodyScale(step);
    }

    /// <summary>Plays a pooled effect that travels with the runner, as large as the runner is.</summary>
    private void AttachEffect(string name, Transform anchor)
    {
        if (Battle.GetObject(name)?.Transform is not { } effect)
            return;

        effect.SetParent(anchor, keepWorldPose: false);
        effect.Reset().LocalScale = new Vector3(_modelScale);
    }
}
