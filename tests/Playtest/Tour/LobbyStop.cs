/*
 * Prepares a save with coins, upgrades, a ticket and time spent away, then goes through the
 * lobby's popups in turn. Each tap relies on the step before it having closed or opened the right
 * view, and Show gives the screen time to move before its picture.
 */
using Skarvo.Lobby;

namespace Skarvo.Playtest;

/// <summary>A returning player's lobby with everything in it, and each popup that it leads to.</summary>
internal sealed class LobbyStop : TourStop
{
    public override SessionOptions Options(string variant) => new()
    {
        Stage = 7,
        Prepare = () =>
        {
            User.Coin = 1280;
            (Common.UserData.UpgradeStartLevel, Common.UserData.UpgradeOfflineReward) = (12, 5);
            Common.UserData.UpgradeBossCrtical = 70;
            Common.UserData.BossTicket = 1;
            // The saved time is put 200 minutes back, so the player seems to have been away and
            // the welcome popup has something to pay.
            Common.UserData.Cheat_SaveCurrentTimeAddMinute(-200);
            AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame = 964;
        },
    };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        var (welcome, menu) = (game.Screens._offlineRewardView.CLS_Popup, game.Screens._middleView);
        Show("welcome-back", after: 1.5);
        game.Tap(welcome.BTN_ClaimReward);
        Show("coins-flying", after: 0.6);
        Show("menu", after: 1.5);

        game.Tap(game.Screens._bottomView.BTN_StartLevel);
        Show("upgraded", after: 0.3);

        game.Tap(menu.CLS_TimeRerward.BTN_Self);
        Show("gift-waiting");
        // The session's wall clock jumps an hour, which readies the gift without an hour of
        // waiting.
        game.WallClock.Advance(TimeSpan.FromHours(1));
        Show("gift-ready", after: 2.5);
        game.Tap(menu.CLS_TimeRewardPopupDone.BTN_Claim);

        game.Tap(menu.CLS_ChangeColor.BTN_Self);
        game.WatchAdvert();
        Show("new-colour", after: 2);

        game.Tap(game.Screens._topView.BTN_Option);
        var options = Scenes.Find<OptionsView>()!;
        game.Tap(options.LIST_CLS_OptionToggle[0].BTN_Toggle);
        Show("options");
        game.Tap(options.TDD_Language);
        Show("languages");

        // The wait comes before the picture, and is 0.6 seconds unless a caller gives another.
        void Show(string name, double after = 0.6)
        {
            game.Wait(after);
            picture(name);
        }
    }
}
