namespace Skarvo;

/// <summary>The gate to the ordinary bonus world. It always stands open.</summary>
public sealed class AI_Portal : BasePortalAI
{
    private const float ShowDistance = 999;

    public override void Update_AI(float deltaTime)
    {
        if (isEntered)
            return;
        if (!isShowed && DistanceAhead < ShowDistance)
        {
            isShowed = true;
            SetOpen(true);
        }

        // Being culled and shown again restarts the animator.
        if (hostUnit.animator is { } gate && !gate.GetBool(OpenParameter))
            gate.SetBool(OpenParameter, true);
    }

    protected override void collisedEvent() => EnterIfStrongEnough(isHardMode: false);
}
