/*
 * Sets up what the player owns and holds before the run, then plays to the end of the level and
 * visits the reward screens in the order they appear: chests, trial, shadow. Each Visit method
 * leaves its screen by a tap, except the shadow's, which ends on the claimed reward. The "tickets"
 * variant stops after the chests.
 */
namespace Skarvo.Playtest;

/// <summary>After a level that ends with three keys and a trial item: the chests and both reward offers.</summary>
internal sealed class RewardsStop : TourStop
{
    private const int Pink = 8;
    private const int Green = 5;

    /// <summary>Each reward alternates between skins and weapons, so two visits show both kinds.</summary>
    public override IEnumerable<string> Variants => ["first", "second", "tickets"];

    public override SessionOptions Options(string variant) => new()
    {
        Remote = "IR_START_STAGE=1,SR_INC_VAL=75,SR_MORE_PER=50",
        Prepare = () => Common.UserData.GoldenKey = 3,
    };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        // Each visit in a body colour of its own, which the skins of the rewards wear.
        Common.UserData.SkinColorId = variant == "second" ? Green : Pink;
        game.Runner.ApplySkinColor();
        // Ownership has to change before the level ends, as the reward screens are reached by
        // playing on from here.
        if (variant == "second")
            OwnTheFirstRewards();
        if (variant == "tickets")
            OwnEveryWeapon();
        // Counts the trial item as collected, so the pilot needn't run into one on the track.
        TrialRewardManager.Instance.CollectIngameItem();

        var pilot = new Pilot(game);
        pilot.PlayUntil(E_GamePhase.GOLD_KEY_REWARD);
        VisitChests(game, picture, game.Screens.GoldKeyView);
        if (variant == "tickets")
            return;

        VisitTrial(game, picture, game.Screens._trialRewardView);

        var shadow = game.Screens.ShadowRewardView!;
        pilot.PlayUntil(() => shadow.Object.ActiveSelf);
        VisitShadow(game, picture, shadow);
    }

    /// <summary>
    /// Gives away the trial item and fills the shadow reward, so that the second visit is offered
    /// what comes next.
    /// </summary>
    private static void OwnTheFirstRewards()
    {
        TrialRewardManager.Instance.TryGetSelectedReward(User.Stage, out var item);
        PurchaseManager.Instance.GiveItem(item!.MainCategoryEnum, item.item_id);

        var shadows = ShadowRewardManager.Instance;
        shadows.TryGetCurrentShadowRewardInfo(out var info);
        // The loop tests the info that the callback hands back, so the callback has to run before
        // the next test.
        while (!info.IsFull)
            shadows.TryIncreaseValue(info, (_, filled) => info = filled);
    }

    private static void OwnEveryWeapon()
    {
        foreach (var weapon in DataBase.GetValues<Statics.CharacterWeapon>(DataBase.TYPE_BY.ID))
            PurchaseManager.Instance.GiveItem(EShopMainCategory.Weapon, weapon.id);
    }

    private static void VisitChests(Session game, Action<string> picture, GoldKeyView view)
    {
        game.Wait(1);
        picture("chests");
        // Three taps spend the three prepared keys. Only the second, on chest 0, is pictured,
        // while the others just use up a key.
        foreach (var index in (int[])[4, 0, 7])
        {
            game.Tap(view._chestItemViews[index].BTN_Self);
            game.Wait(0.4);
            if (index == 0)
                picture("chest-opened");
        }

        game.Wait(1.6);
        picture("chests-peek");
        game.Until(() => Session.CanTap(view.BTN_NoThanks));
        game.Wait(0.3);
        picture("more-keys");
        game.Tap(view.BTN_NoThanks);
    }

    private static void VisitTrial(Session game, Action<string> picture, TrialRewardView view)
    {
        game.Wait(1);
        picture("trial");
        // Keeps watching adverts until the button can no longer be tapped, so the number needed
        // isn't fixed here.
        while (game.TryTap(view.BTN_KeepIt))
        {
            game.WatchAdvert();
            game.Wait(1.2);
        }

        picture("trial-kept");
        game.Tap(view.BTN_NextLevel);
    }

    private static void VisitShadow(Session game, Action<string> picture, ShadowRewardView view)
    {
        // Early enough to catch the gauge still moving; the next picture, two seconds on, shows it
        // at rest.
        game.Wait(0.45);
        picture("shadow-filling");
        game.Wait(2);
        picture("shadow");

        game.Tap(view.BTN_MorePercent);
        game.WatchAdvert();
        game.Wait(2.2);
        picture("shadow-full");

        game.Tap(view.BTN_GetIt);
        game.WatchAdvert();
        game.Wait(1.2);
        picture("shadow-claimed");
    }
}
