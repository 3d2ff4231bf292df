namespace Skarvo;

/// <summary>The gate to the richer bonus world. Once in sight, it is open while the runner is strong enough.</summary>
public sealed class AI_Portal_Good : BasePortalAI
{
    private const float ShowDistance = 80;

    public override void Update_AI(float deltaTime)
    {
        if (isEntered)
            return;
        if (!isShowed && DistanceAhead < ShowDistance)
        {
            isShowed = true;
            SetOpen(false);
        }

        bool isStrongEnough = Player.level >= hostUnit.level;
        if (isShowed && isOpened != isStrongEnough)
            SetOpen(isStrongEnough);
    }

    protected override void collisedEvent() => EnterIfStrongEnough(isHardMode: true);
}
