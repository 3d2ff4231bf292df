namespace Skarvo;

/// <summary>Makes the runner leap and throw an axe down the track.</summary>
public sealed class AI_JumpPad_Axe : BaseSkillPadAI
{
    protected override void Launch(Player player)
    {
        player.StartAxeAnim();
        ShowTaken(true);
    }
}
