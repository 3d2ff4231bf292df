namespace Skarvo.Playtest;

/// <summary>Spends the keys that it brought, and buys no more.</summary>
internal sealed class ChestHabit : TapHabit
{
    protected override Behaviour? Choose(Pilot pilot, BattleManager battle)
    {
        var view = battle.UIMain.GoldKeyView;
        return view.GO_keys.ActiveInHierarchy
            ? view._chestItemViews.Find(chest => chest.IsLocked)?.BTN_Self
            : view.BTN_NoThanks;
    }
}

/// <summary>Gives the trial item back.</summary>
internal sealed class TrialRewardHabit : TapHabit
{
    protected override Behaviour Choose(Pilot pilot, BattleManager battle)
    {
        var view = battle.UIMain._trialRewardView;
        return view.BTN_NextLevel.Object.ActiveSelf ? view.BTN_NextLevel : view.BTN_NoThanks;
    }
}

/// <summary>Watches the silhouette fill, and declines it when it is full.</summary>
internal sealed class ShadowRewardHabit : TapHabit
{
    protected override Behaviour? Choose(Pilot pilot, BattleManager battle)
    {
        var view = battle.UIMain.ShadowRewardView;
        return view?.BTN_NextLevel.Object.ActiveSelf == true ? view.BTN_NextLevel : view?.BTN_NoThanks;
    }
}

/// <summary>Leaves the shop, where declining a full shadow reward leads.</summary>
internal sealed class ShopHabit : Habit
{
    public override bool TryAct(Pilot pilot, Session game) => game.TryTap(Shopper.Screen?._topView.BTN_Exit);
}
