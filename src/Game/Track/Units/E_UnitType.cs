/*
 * Kinds that steer special cases: E_ELITE spends the axe, E_BOSS is not registered.
 */
namespace Skarvo;

public enum E_UnitType
{
    NONE,
    PLAYER,
    E_BASIC,
    E_ELITE,
    E_BOSS,
    E_PORTAL,
    E_PORTAL_OUT,
    E_FINISHLINE,
    E_JUMPPAD,
    E_SPIKE,
    E_FIREBULLET,
    E_BEAM,
    E_PORTAL_BOSS,
    E_WALL,
    E_ELITE_THROW,
}
