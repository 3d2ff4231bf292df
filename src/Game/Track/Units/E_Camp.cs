/*
 * Sides for Unit.camp; setting NONE leaves the layers as they are.
 */
namespace Skarvo;

public enum E_Camp
{
    ALLY,
    ENEMY,
    NONE,
}
