/*
 * Holds the state that gates share and two ways in, one checked against the runner's level and one
 * unchecked. Subclasses choose when the gate shows and opens; entry does not consult isOpened.
 */
namespace Skarvo;

/// <summary>A gate into a bonus world.</summary>
public abstract class BasePortalAI : BaseEnemyAI
{
    protected const string OpenParameter = "IsOpen";

    public bool isShowed { get; protected set; }

    public bool isOpened { get; private set; }

    public bool isEntered { get; private set; }

    protected static Player Player => BattleManager.Shared.player;

    /// <summary>
    /// Positive while the gate lies ahead, negative once passed: a gate at 100 and a runner at 30
    /// give 70.
    /// </summary>
    protected float DistanceAhead => Transform.Position.Z - Player.Transform.Position.Z;

    protected void SetOpen(bool isOpen)
    {
        isOpened = isOpen;
        hostUnit.animator?.SetBool(OpenParameter, isOpen);
    }

    /// <summary>A weaker runner passes through without effect.</summary>
    protected void EnterIfStrongEnough(bool isHardMode)
    {
        if (Player.level >= hostUnit.initialLevel)
            Enter(isHardMode);
    }

    protected void Enter(bool isHardMode)
    {
        BattleManager.Shared.EnterAnotherDimension(isHardMode);
        Object.SetActive(false);
        isEntered = true;
    }
}
