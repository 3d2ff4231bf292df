/*
 * Reports the player's path through first launch, tutorial, shop and upgrades. The funnel methods
 * choose a category, subcategory and outcome, which EVENT_Custom joins into one design event for
 * the metrics service. Shop visits add a plain event and a one-time attribution token. Once-only
 * steps rely on the flags that IsFirstTime keeps in Preferences.
 */
using static Nolvanta.Core.Analytics.Custom_Category;
using static Nolvanta.Core.Analytics.Custom_OutCome;
using static Nolvanta.Core.Analytics.Custom_SubCategory;

namespace Nolvanta.Core;

public static partial class Analytics
{
    private const string FirstTapEvent = "f_first_tap";

    public static void EVENT_Custom(Custom_Category category, Custom_SubCategory subCategory, Custom_OutCome outcome) =>
        EVENT_Custom(category, subCategory.ToString(), outcome);

    /// <summary>
    /// Colons separate the parts, so EVENT_StartShade(3) sends "Tutorial:Shade_3:Start", and a
    /// colon inside subCategory adds a further part.
    /// </summary>
    public static void EVENT_Custom(Custom_Category category, string subCategory, Custom_OutCome outcome) =>
        Outside.Metrics.Design($"{category}:{subCategory}:{outcome}");

    public static void Event_Tutorial_Funnel(string subCategory, Custom_OutCome outcome) =>
        EVENT_Custom(Tutorial, subCategory, outcome);

    public static void Event_Normal_Funnel(string subCategory, Custom_OutCome outcome) =>
        EVENT_Custom(Normal, subCategory, outcome);

    public static void EVENT_FirstOpen()
    {
        // The token and the funnel step have separate flags, so an empty token does not stop the
        // funnel step, and a token filled in later can still go out after it.
        SendTokenOnce(AdjustEvents.singleton.first_open);
        if (IsFirstTime(nameof(Firstopen)))
            EVENT_Custom(Tutorial, Firstopen, Start);
    }

    public static void EVENT_FirstTap()
    {
        if (!IsFirstTime(FirstTapEvent))
            return;
        EVENT_Custom(Tutorial, Firstopen, Start);
        LogFirebase(FirstTapEvent);
    }

    public static void EVENT_VisitShop()
    {
        // This event goes out on every visit, while the token after it is sent for the first one
        // only.
        LogFirebase(nameof(FB_EVENT.visit_shop));
        SendTokenOnce(AdjustEvents.singleton.first_visit_shop);
    }

    public static void EVENT_VisitShop01() => Visit(VisitShop01);

    public static void EVENT_VisitShop02() => Visit(VisitShop02);

    public static void EVENT_VisitUpgrade() => Visit(Custom_SubCategory.Upgrade);

    public static void EVENT_BuyShop01() => EVENT_Custom(Normal, VisitShop01, Buy);

    public static void EVENT_BuyShop02() => EVENT_Custom(Normal, VisitShop02, Buy);

    public static void EVENT_BuyUpgrade() => EVENT_Custom(Normal, Custom_SubCategory.Upgrade, Buy);

    public static void EVENT_NewUnlock(int step)
    {
        // The sum needs the three Newunlock members to stand in a row: step 3 gives Newunlock03.
        // Steps outside 1 to 3 are dropped.
        if (step is >= 1 and <= 3)
            EVENT_Custom(Tutorial, Newunlock01 + (step - 1), Open);
    }

    public static void EVENT_StartShade(int order) => Event_Tutorial_Funnel($"Shade_{order}", Start);

    public static void EVENT_EndShade(int order) => Event_Tutorial_Funnel($"Shade_{order}", End);

    public static void EVENT_ShopAdRewared() => SendTokenOnce(AdjustEvents.singleton.first_shop_ad_reward);

    public static void EVENT_MobileNotification(Event_Action action, Noti_Placement placement) =>
        SendGated(nameof(FB_EVENT.notification),
            Param(FB_PARAM.placement, placement.ToString()), Param(FB_PARAM.action, action.ToString()));

    /// <summary>
    /// Upgrade visits come through here too, so they also send the shop visit event and can use up
    /// the first-visit token.
    /// </summary>
    private static void Visit(Custom_SubCategory place)
    {
        EVENT_VisitShop();
        EVENT_Custom(Normal, place, Start);
    }
}
