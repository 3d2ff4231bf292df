namespace Skarvo;

/// <summary>Throws the runner up to the rope.</summary>
public sealed class AI_JumpPad_RopeSwing : BasePadAI
{
    protected override void Launch(Player player)
    {
        player.EnterRopeSwing();
        SpringAloud();
    }
}
