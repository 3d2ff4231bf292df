namespace Skarvo.Content;

/// <summary>Shrinks a model away once the runner is past it, before it can sweep through the camera's lens.</summary>
internal sealed class ShrinkWhenPassed : Behaviour
{
    private const float WholeUntil = 2;
    private const float GoneBy = 7;
    private const float Smallest = 0.01f;

    protected override void OnLateUpdate()
    {
        Player runner = BattleManager.Shared.player;
        float behind = runner.Transform.Position.Z - Transform.Position.Z;
        Transform.LocalScale = new Vector3(MathF.Max(Smallest, Maths.InverseLerp(GoneBy, WholeUntil, behind)));
    }
}
