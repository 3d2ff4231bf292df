namespace Skarvo.Content;

/// <summary>Kicks up dust while the runner's feet are really pounding the track.</summary>
internal sealed class RunnerDust : Behaviour
{
    internal Player Runner = null!;
    internal SceneObject Dust = null!;

    protected override void OnLateUpdate() => Dust.SetActive(
        Runner is { Phase: E_PlayerPhase.RUNNING or E_PlayerPhase.IDLE_ENTER, isAlive: true }
        && BattleManager.Shared.IsRunningPhase
        && Runner.animator?.StateName() is not ("BS_Ready" or "BS_Fight")
        && Runner.ModelRootBoneTransform is { } root && root.Position.Y - Transform.Position.Y < 1);
}
