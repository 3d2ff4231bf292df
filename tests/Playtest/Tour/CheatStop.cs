/*
 * Walks through a development lobby, opens and closes the cheat box, then calls the offline view
 * and the older result screen directly, as no tap here leads to them. The offline view is hidden
 * again before the result starts.
 */
namespace Skarvo.Playtest;

/// <summary>A development build's lobby in every upgrade state, its cheats, and screens that nothing opens.</summary>
internal sealed class CheatStop : TourStop
{
    public override SessionOptions Options(string variant) => new()
    {
        Stage = 3,
        IsDevelopment = true,
        Prepare = () => (Common.UserData.UpgradeStartLevel, Common.UserData.BossCriticalAdStage) = (100, 3),
    };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        var cheats = game.Screens._cheatingView;
        game.Wait(0.5);
        picture("lobby");
        game.Tap(cheats.BTN_OnOffMenu);
        game.Tap(cheats.CLS_Box.BTN_GetHugeCoin);
        game.Wait(0.6);
        picture("box");
        game.Tap(cheats.CLS_Box.BTN_Close);

        OnlineChecker.ShowView();
        game.Wait(0.6);
        picture("offline");
        OnlineChecker.HideView();

        BattleUIManager.Shared.SetStageText(User.Stage);
        BattleUIManager.Shared.StartResultUIProc(isBossDefeated: true);
        // The result is pictured only when its next button can be tapped, plus half a second to
        // settle.
        game.Until(() => Session.CanTap(BattleUIManager.Shared.BTN_NextStage));
        game.Wait(0.5);
        picture("older-result");
    }
}
