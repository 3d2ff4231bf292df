namespace Skarvo;

/// <summary>Anything that the runner can touch. Its type tells the runner what it has met.</summary>
public class BattleObject : Behaviour
{
    public BattleObjectType objectType;
}
