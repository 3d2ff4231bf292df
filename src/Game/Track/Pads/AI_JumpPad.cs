namespace Skarvo;

/// <summary>Throws the runner into an arc.</summary>
public sealed class AI_JumpPad : BasePadAI
{
    protected override void Launch(Player player)
    {
        if (!player.Jump())
            return;
        SpringAloud();
        FollowWithCamera("Action_Jump");
    }
}
