namespace Skarvo.Ingame.PlaneEnemy;

/// <summary>
/// Which flat picture stands in for an enemy's model. An enemy of unknown type always keeps its model.
/// </summary>
public enum EEnemyType
{
    Unknown,
    Yellow,
    Red,
    Elite,
    Die_Yellow,
    Die_Red,
    Die_Elite,
}
