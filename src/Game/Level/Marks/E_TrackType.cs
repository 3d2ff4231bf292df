/*
 * Names the kinds of track stretch that a BattleTrackMaker can carry.
 */
namespace Skarvo;

public enum E_TrackType
{
    NONE,
    WALL_R,
    WALL_L,
    LINE,
    BLANK,
    TWOWAY,
    HEIGHT,
    WATER,
}
