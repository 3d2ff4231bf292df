/*
 * Declares the event, parameter, funnel and placement names that the rest of Analytics turns into
 * text with nameof, ToString or interpolation. Nothing runs here, but order matters as well as
 * spelling: funnel methods reach some members of Custom_SubCategory by adding a number to an
 * earlier one.
 */
namespace Nolvanta.Core;

// These members are sent by name, and reports are built on those names: the spelling must not change.
public static partial class Analytics
{
    public enum FB_EVENT
    {
        NONE, level_end, level_start, tutorial_complete, spend_virtual_currency, earn_virtual_currency, ad_rewarded,
        ad_interstitial, visit_shop, ad_impression, skill_upgrade, prompt_ratings, notification, ad_open,
        ad_interstital_end, ad_rewarded_end, ad_impression_end,
    }

    public enum FB_PARAM
    {
        NONE, level_name, success, timespent, Virtual_currency_name, value, item_name, is_first, placement, action,
        ad_format, ad_platform, ad_source, ad_unit_name, currency, skill_name, skill_level, best_score, fail,
        level_type, placementid, click_count, count,
    }

    public enum Custom_Category { Tutorial, Normal }

    /// <summary>
    /// Level01 to Level06 and Newunlock01 to Newunlock03 must each stay unbroken and in order,
    /// since Level01 + (stage - 1) picks the step: stage 4 gives Level04. A member put in between
    /// would shift the names after it.
    /// </summary>
    public enum Custom_SubCategory
    {
        Firstopen, Firstline, Level01, Level02, Level03, Level04, Level05, Level06, Shade01, Newunlock01,
        Newunlock02, Newunlock03, VisitShop01, VisitShop02, Upgrade,
    }

    public enum Custom_OutCome { Start, End, Open, Buy }

    public enum Event_Action { none, prompt, accept, deny }

    public enum Noti_Placement { none, ios, option }

    public enum Ad_Action { none, prompt, start, shown, dismissed, close, rewarded, impression, fail_show, fail_load }

    public enum AD_TYPE { None, interstitial, reward_video, banner }

    /// <summary>How far a conditional interstitial request got.</summary>
    public enum FUNNEL_AD_IS
    {
        /// <summary>
        /// LogFunnel sends the member's name itself as the event name, without parameters.
        /// </summary>
        ADFN_ISC_S, ADFN_ISC_1_CHECK, ADFN_ISC_2_ON, ADFN_ISC_3_LV, ADFN_ISC_4_INTER, ADFN_ISC_5_N_N, ADFN_ISC_6_TRY,
        ADFN_ISC_7_CALLBACK, ADFN_ISC_8_ID, ADFN_ISC_9_READY, ADFN_ISC_10_CALL, ADFN_ISC_E,
    }
}
