namespace Skarvo;

/// <summary>Starts the low jump whose slash cuts down everything near.</summary>
public sealed class AI_JumpPad_Ilsum : BaseSkillPadAI
{
    protected override void Launch(Player player)
    {
        if (!player.Jump_Ilsum())
            return;
        Spring();
        FollowWithCamera("Action_Ilsum");
        ShowTaken(true);
    }
}
