namespace Skarvo.Playtest;

/// <summary>Follows the lobby's pointer to the boss button.</summary>
internal sealed class BossTutorialHabit : TapHabit
{
    protected override Behaviour? Choose(Pilot pilot, BattleManager battle) =>
        battle.UIMain._middleView is { IMG_BossTutorialDimd.Object.ActiveInHierarchy: true } menu
            ? menu.CLS_BossRaid.BTN_Self
            : null;
}

/// <summary>Leaves the boss menu for the lobby. Raids are entered by a <see cref="Raider"/>.</summary>
internal sealed class BossMenuHabit : TapHabit
{
    protected override Behaviour? Choose(Pilot pilot, BattleManager battle)
    {
        var menu = battle.BossRaidUIMain._bossRaidView;
        return menu.CLS_BossMap.Visible ? menu.CLS_BossMap.BTN_Back : menu.CLS_TopView.BTN_Back;
    }
}

/// <summary>Taps as fast as most people can keep up for five seconds.</summary>
internal sealed class DuelHabit : Habit
{
    private const double TapsPerSecond = 6;

    public override bool TryAct(Pilot pilot, Session game)
    {
        if (game.BattleOrNone?.phase != E_GamePhase.BS_ENDGAME_FIGHT)
            return false;

        var next = Clock.RealTime + 1 / TapsPerSecond - game.FrameSeconds / 2;
        game.TapAt(Screen.Size * new Vector2(0.5f, 0.2f));
        game.Until(() => Clock.RealTime >= next);
        return true;
    }
}

internal sealed class BossResultHabit : TapHabit
{
    protected override Behaviour? Choose(Pilot pilot, BattleManager battle)
    {
        var result = battle.BossRaidUIMain._resultView_Boss;
        return result.CLS_Title_Success.Visible
            ? result.CLS_Title_Success.BTN_Continue_Success
            : result.CLS_Title_Defeated.BTN_Continue_Defeat;
    }
}
