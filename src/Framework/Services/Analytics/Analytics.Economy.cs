/*
 * Reports skill upgrades and the currency a player earns or spends. Both currency methods meet in
 * SendCurrency and differ only in flow direction and event name, so a change there alters the
 * earning and the spending side alike.
 */
namespace Nolvanta.Core;

public static partial class Analytics
{
    public static void Event_Upgrade(string name, int level) =>
        SendGated(nameof(FB_EVENT.skill_upgrade), Param(FB_PARAM.skill_name, name), Param(FB_PARAM.skill_level, level));

    public static void Event_GetCoin(string currency, int amount, string itemType, string placement) =>
        SendCurrency(ResourceFlow.Source, FB_EVENT.earn_virtual_currency, currency, amount, itemType, placement);

    public static void Event_UseCoin(string currency, int amount, string itemType, string placement) =>
        SendCurrency(ResourceFlow.Sink, FB_EVENT.spend_virtual_currency, currency, amount, itemType, placement);

    private static void SendCurrency(
        ResourceFlow flow, FB_EVENT name, string currency, int amount, string itemType, string placement)
    {
        // The metrics service gets its record even while the gate is closed; only the event after
        // it is held back.
        Outside.Metrics.Resource(flow, currency, amount, itemType, placement);
        SendGated(name.ToString(),
            Param(FB_PARAM.placement, placement),
            Param(FB_PARAM.Virtual_currency_name, currency),
            Param(FB_PARAM.item_name, currency),
            Param(FB_PARAM.value, amount));
    }
}
