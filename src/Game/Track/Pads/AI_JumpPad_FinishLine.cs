namespace Skarvo;

/// <summary>Throws the runner into the long arc before the finish.</summary>
public sealed class AI_JumpPad_FinishLine : BasePadAI
{
    protected override void Launch(Player player)
    {
        if (!player.Jump_FinishLine())
            return;
        SpringAloud();
        FollowWithCamera("Action_FinishJump");
    }
}
