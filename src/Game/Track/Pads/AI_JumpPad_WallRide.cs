namespace Skarvo;

/// <summary>Throws the runner onto the wall at one side.</summary>
public sealed class AI_JumpPad_WallRide : BaseSkillPadAI
{
    internal E_DIR _jumpDir = E_DIR.RIGHT;

    protected override void Launch(Player player)
    {
        player.EnterWallRideMode(_jumpDir);
        SpringAloud();
        ShowTaken(true);
    }
}
