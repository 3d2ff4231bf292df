namespace Skarvo;

/// <summary>The gate to a boss's lair, which admits a runner of any level.</summary>
public sealed class AI_Portal_Boss : BasePortalAI
{
    protected override void OnStart()
    {
        base.OnStart();
        SetOpen(true);
        hostUnit.animator?.Play("Gate_Open_Loop");
    }

    protected override void collisedEvent() => Enter(isHardMode: true);
}
