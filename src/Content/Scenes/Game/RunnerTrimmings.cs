namespace Skarvo.Content;

/// <summary>
/// Keeps the runner's dust and label true to its model, which clips and the ragdoll take off its feet.
/// </summary>
internal sealed class RunnerTrimmings : Behaviour
{
    private const float HighestStride = 1;
    private const float HipHeight = 1;

    internal Player Runner = null!;
    internal SceneObject Dust = null!;

    /// <summary>What the game places the label in.</summary>
    internal Transform LabelMount = null!;

    private bool IsPounding =>
        Runner is { Phase: E_PlayerPhase.RUNNING or E_PlayerPhase.IDLE_ENTER, isAlive: true }
        && BattleManager.Shared is { IsRunningPhase: true, phase: not E_GamePhase.BS_ENDGAME_REACH_TO_BOSS };

    protected override void OnLateUpdate()
    {
        if (Runner.ModelRootBoneTransform is not { } root)
            return;

        var leap = MathF.Max(0, root.Position.Y - Transform.Position.Y);
        Dust.SetActive(IsPounding && leap < HighestStride);
        LabelMount.Position = Runner.isAlive
            ? Transform.Position + Vector3.Up * leap
            : root.Find("Hips")!.Position - Vector3.Up * HipHeight;
    }
}
