namespace Skarvo.Playtest;

/// <summary>Where the player is: the scene or phase of play, and the screen in front, if any.</summary>
internal readonly record struct Place(string Phase, string? Screen)
{
    public override string ToString() => Screen is null ? Phase : $"{Phase} {Screen}";

    public static Place Of(Session game)
    {
        if (!Loader.IsDone)
            return new("Loading", null);
        if (game.BattleOrNone is not { } battle)
            return new(Scenes.ActiveName, game.Advert is not null ? nameof(PlaceholderCard) : null);

        var phase = game.IsWalking ? "TOWN" : battle.phase.ToString();
        return new(phase, game.Advert is not null ? nameof(PlaceholderCard) : FrontScreen(battle));
    }

    /// <summary>The popups and full screens of the game scene, the frontmost first.</summary>
    private static string? FrontScreen(BattleManager battle)
    {
        if (BattleUIManager.Shared._bonusWaveView.CLS_BonusPopup.GO_Self.ActiveInHierarchy)
            return "BonusPopup";

        var (lobby, raid) = (battle.UIMain, battle.BossRaidUIMain);
        Behaviour?[] screens =
        [
            lobby._offlineRewardView, lobby._reviveView, lobby._reviveWaitView, lobby._skipThisLevelView,
            lobby._goldKeyView, lobby._trialRewardView, lobby._shadowRewardView, lobby._resultView,
            raid._resultView_Boss, raid._bossRaidView,
        ];
        return screens.FirstOrDefault(screen => screen.IsAlive() && screen.Object.ActiveInHierarchy)?.GetType().Name;
    }
}
