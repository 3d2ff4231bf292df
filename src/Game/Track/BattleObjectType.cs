/*
 * Lists what a BattleObject can be; its type is NONE until set.
 */
namespace Skarvo;

public enum BattleObjectType
{
    NONE,
    PLAYER,
    ENEMY,
    BULLET,
    ITEM,
    TRACK,
}
