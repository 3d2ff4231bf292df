namespace Skarvo.Playtest;

/// <summary>Spends coins on the start level, which is what wins runs, and then starts the run.</summary>
internal sealed class LobbyHabit : Habit
{
    private const double LookAroundSeconds = 0.3;

    public override bool TryAct(Pilot pilot, Session game)
    {
        if (game.BattleOrNone is not { phase: E_GamePhase.LOBBY or E_GamePhase.BS_LOBBY } battle)
            return false;

        var start = battle.UIMain._fullScreenView._gameStartScreen;
        if (!Session.CanTap(start))
            return false;

        game.Wait(LookAroundSeconds);
        var upgrades = battle.UIMain._bottomView;
        if (pilot.BuysUpgrades && upgrades.CLS_StartLevelCoin.Visible && game.TryTap(upgrades.BTN_StartLevel))
            return true;

        game.TryTap(start);
        return true;
    }
}
