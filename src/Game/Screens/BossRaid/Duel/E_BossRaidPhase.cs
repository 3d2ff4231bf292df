/*
 * Names the steps of the duel; a new view holds E_NONE.
 */
namespace Skarvo;

public enum E_BossRaidPhase
{
    E_NONE,
    E_BOSSFIGHT,
    E_BOSSFIGHT_FINISH_SELECT,
    E_BOSSFIGHT_FINISH,
    E_VICTORY,
    E_DEFEAT,
}
