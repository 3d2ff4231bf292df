/*
 * Maps the game's milestones to attribution tokens held in an asset. Analytics takes the shared
 * instance from singleton, asks it for the token of a level or an advert count, and passes the
 * result on only if it is not empty. A field left blank and a number without a case therefore end
 * the same way: nothing is tracked.
 */
namespace Nolvanta.Core;

/// <summary>The attribution service's event tokens. An empty token means that the event is not tracked.</summary>
public sealed class AdjustEvents : Asset
{
    public const string ResourcePath = "Nolvanta/AdjustEvents";

    public string first_open = "";
    public string level_1_start = "", level_1_end = "";
    public string level_2_start = "", level_2_end = "";
    public string level_3_start = "", level_3_end = "";
    public string level_4_end = "", level_5_end = "", level_6_end = "", level_7_end = "";
    public string level_8_end = "", level_9_end = "", level_10_end = "";
    public string level_20_end = "", level_30_end = "", level_40_end = "", level_50_end = "", level_60_end = "";
    public string level_70_end = "", level_80_end = "", level_90_end = "", level_100_end = "";
    public string ad_impression_1 = "", ad_impression_3 = "", ad_impression_5 = "", ad_impression_10 = "";
    public string ad_impression_20 = "", ad_impression_30 = "", ad_impression_40 = "", ad_impression_50 = "";
    public string ad_impression_60 = "", ad_impression_70 = "", ad_impression_80 = "", ad_impression_90 = "";
    public string ad_impression_100 = "";
    public string first_visit_shop = "";
    public string first_shop_ad_reward = "";

    /// <summary>
    /// Loaded on first use and kept from then on. If no asset is found at ResourcePath, a new
    /// instance whose tokens are all empty takes its place, so callers need no null check.
    /// </summary>
    public static AdjustEvents singleton => field ??= Resources.Load<AdjustEvents>(ResourcePath) ?? new();

    public string ForLevelStart(int level) => level switch
    {
        1 => level_1_start,
        2 => level_2_start,
        3 => level_3_start,
        _ => "",
    };

    /// <summary>
    /// Levels 1 to 10 have a token each, then only the tens up to 100: level 20 gives level_20_end,
    /// while 11 or 110 gives an empty string.
    /// </summary>
    public string ForLevelEnd(int level) => level switch
    {
        1 => level_1_end,
        2 => level_2_end,
        3 => level_3_end,
        4 => level_4_end,
        5 => level_5_end,
        6 => level_6_end,
        7 => level_7_end,
        8 => level_8_end,
        9 => level_9_end,
        10 => level_10_end,
        20 => level_20_end,
        30 => level_30_end,
        40 => level_40_end,
        50 => level_50_end,
        60 => level_60_end,
        70 => level_70_end,
        80 => level_80_end,
        90 => level_90_end,
        100 => level_100_end,
        _ => "",
    };

    /// <summary>
    /// The count must match exactly: 5 gives ad_impression_5 and 6 to 9 give nothing, so a caller
    /// that skips a count can miss a milestone.
    /// </summary>
    public string ForImpression(int count) => count switch
    {
        1 => ad_impression_1,
        3 => ad_impression_3,
        5 => ad_impression_5,
        10 => ad_impression_10,
        20 => ad_impression_20,
        30 => ad_impression_30,
        40 => ad_impression_40,
        50 => ad_impression_50,
        60 => ad_impression_60,
        70 => ad_impression_70,
        80 => ad_impression_80,
        90 => ad_impression_90,
        100 => ad_impression_100,
        _ => "",
    };
}
