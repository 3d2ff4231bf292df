namespace Skarvo.Playtest;

/// <summary>A player who goes on boss raids, from the lobby's button to the result and back to the menu.</summary>
internal sealed class Raider(Session game)
{
    public Pilot Pilot { get; } = new(game) { BuysUpgrades = false };

    public BossRaidMenuView Menu => game.Battle.BossRaidUIMain._bossRaidView;

    public ResultView_Boss Result => game.Battle.BossRaidUIMain._resultView_Boss;

    public BossRaidMenuView_Base.ChallengeButtonArea Entry => Menu.CLS_MiddleView.CLS_ChallengeButtonArea;

    /// <summary>Opens the menu if need be, and leafs through it to a boss.</summary>
    public void Choose(int stageNum)
    {
        if (!Menu.Object.ActiveSelf)
            game.Tap(game.Screens._middleView.CLS_BossRaid.BTN_Self);
        game.Until(() => Menu.Object.ActiveSelf);
        game.Wait(0.5);

        var arrows = Menu.CLS_MiddleView.CLS_BossImageArea;
        while (int.Parse(Menu.CLS_MiddleView.TMP_BossTitle.Text.Split('.')[0]) is var shown && shown != stageNum)
            game.Tap(shown < stageNum ? arrows.BTN_ToNextList : arrows.BTN_ToBeforeList);
    }

    /// <summary>Pays with a ticket, or else by an advert, and waits for the raid's scene.</summary>
    public void Enter(int stageNum)
    {
        Choose(stageNum);
        if (!game.TryTap(Entry.BTN_Challenge))
        {
            game.Tap(Entry.BTN_Challenge_AD);
            game.WatchAdvert();
        }

        game.Until(() => game.BattleOrNone?.phase == E_GamePhase.BS_INTRODUCE);
    }

    public void PlayToResult()
    {
        Pilot.PlayUntil(() => Result.Object.ActiveSelf);
        game.Release();
    }

    /// <summary>Takes the result's button, and any advert after it, back to the menu.</summary>
    public void Return()
    {
        Pilot.PlayUntil(() => game.BattleOrNone is not null && Menu.Object.ActiveSelf && game.Advert is null);
        game.Wait(1);
    }
}
