using Skarvo.Content;
using Skarvo.Playtest;

namespace Skarvo.Tests;

/// <summary>Loads chosen stages one after another in one session, without the screens in between.</summary>
internal static class LevelTour
{
    public const string Hard = "AB_HARD=1";
    public const string StartLevelTest = "AB_STARTLV=1";

    /// <summary>Loads the stage and starts its run.</summary>
    public static Level Start(this Session game, Pilot pilot, int stage)
    {
        BattleManager before = game.Battle;
        PlayerDataManager.Shared.curStageNum = stage;
        game.Release();
        before.RestartBattle();
        pilot.PlayUntil(() => game.BattleOrNone is { phase: E_GamePhase.RUNNING } battle && battle != before);
        return LevelSource.All.Single(source => source.Name == game.Battle.curWaveObj.Name).Read();
    }
}
