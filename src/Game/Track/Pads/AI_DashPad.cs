namespace Skarvo;

/// <summary>Shoots the runner forward, over a gap or across water.</summary>
public sealed class AI_DashPad : BasePadAI
{
    public float dashAmount = 40;
    public bool isWaterDash;

    protected override void Launch(Player player)
    {
        SoundManager.Shared.PlaySfx(Battle.sfx_skill);
        player.Dash(dashAmount, isWaterDash);
    }
}
