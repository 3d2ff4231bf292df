namespace Skarvo.Content;

/// <summary>Keeps the runner's dust and label true to what its model is doing, which its clips decide.</summary>
internal sealed class RunnerTrimmings : Behaviour
{
    private const float HighestStride = 1;

    /// <summary>From further away than this the label stops shrinking, so that it can always be read.</summary>
    private const float ReadingDistance = 15;

    internal Player Runner = null!;
    internal SceneObject Dust = null!;

    /// <summary>The label's content, which rises with a model that leaps off its own feet.</summary>
    internal RectTransform Label = null!;

    private bool IsPounding =>
        Runner is { Phase: E_PlayerPhase.RUNNING or E_PlayerPhase.IDLE_ENTER, isAlive: true }
        && BattleManager.Shared is { IsRunningPhase: true, phase: not E_GamePhase.BS_ENDGAME_REACH_TO_BOSS };

    protected override void OnLateUpdate()
    {
        var leap = Runner is { isAlive: true, ModelRootBoneTransform: { } root }
            ? MathF.Max(0, root.Position.Y - Transform.Position.Y)
            : 0;
        var canvas = Runner.playerCanvas.Transform;
        var distance = Vector3.Distance(canvas.Position, BattleManager.Shared.mainCam.Transform.Position);
        Label.AnchoredPosition = new Vector2(0, leap / canvas.WorldScale.Y);
        Label.LocalScale = new Vector3(Math.Clamp(distance / ReadingDistance, 1, 2.2f));
        Dust.SetActive(IsPounding && leap < HighestStride);
    }
}
