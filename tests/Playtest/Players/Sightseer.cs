namespace Skarvo.Playtest;

/// <summary>
/// A careful player who also goes, once each and through the pointer, where careful play alone never leads: a
/// fall and its offers, the shop, and a boss raid.
/// </summary>
internal sealed class Sightseer(Session game)
{
    // The first stage with gaps in the middle of its track.
    private const int FirstStageToFallOn = 3;

    private readonly Pilot _pilot = new(game);
    private bool _hasFallen;
    private bool _hasShopped;
    private bool _hasRaided;

    /// <summary>Plays the loaded stage, after at most one detour from its lobby.</summary>
    public void PlayStage()
    {
        _pilot.PlayUntil(() => Session.CanTap(game.Screens._fullScreenView._gameStartScreen));
        if (!_hasFallen && User.Stage >= FirstStageToFallOn)
            Stumble();
        else if (!_hasRaided && game.Screens._middleView.CLS_BossRaid.Visible)
            Raid();
        else if (!_hasShopped && User.Coin > 0)
            Shop();
        else
            _pilot.PlayStage();
    }

    /// <summary>Runs straight down the middle: takes the revive that the first fall offers, and no later offer.</summary>
    private void Stumble()
    {
        var (stumbler, battle) = (new Pilot(game) { Route = _ => 0 }, game.Battle);
        stumbler.PlayUntil(() => Session.CanTap(game.Screens._reviveWaitView._gameStartScreen) || IsOver(battle));
        _hasFallen = !IsOver(battle);
        stumbler.TakesOffers = false;
        stumbler.PlayUntil(() => IsOver(battle));
        game.Release();
        game.Wait(0.3);
    }

    private void Shop()
    {
        _hasShopped = true;
        var shopper = new Shopper(game);
        shopper.Enter(EShopMainCategory.Skin);
        if (game.TryTap(shopper.Tab.BTN_BuyRandom))
            game.Wait(2);
        shopper.Leave();
    }

    /// <summary>Enters the first boss's raid, by a ticket or an advert, and comes back to the lobby.</summary>
    private void Raid()
    {
        _hasRaided = true;
        var raider = new Raider(game);
        raider.Enter(1);
        raider.PlayToResult();
        raider.Return();
        _pilot.PlayUntil(() => Session.CanTap(game.Screens._fullScreenView._gameStartScreen));
    }

    private bool IsOver(BattleManager battle) => game.BattleOrNone is { } next && next != battle && game.Advert is null;
}
