/*
 * Steers the runner into either portal of stage 12 and checks the world it reaches, the single
 * payment for its gems and the return just behind the portal. The pilot's Route changes on the
 * way: first a fixed x that meets the portal, then a RoutePlanner.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class BonusWorldScenarios
{
    [Theory]
    [InlineData(-2.2f, WaveInfo.anotherDimensionPosX)]
    [InlineData(2.2f, WaveInfo.anotherDimensionPosX_Good)]
    public void APortalLeadsToItsWorldWhoseGemsArePaidOnceOnTheWayBack(
        float portalX, float centre) => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Stage = 12, Fps = 30 });
        var pilot = new Pilot(game) { BuysUpgrades = false };
        float portalZ = game.Battle.curWaveObj.portalObj!.Transform.Position.Z;
        pilot.PlayUntil(() => game.Runner.Transform.Position.Z > portalZ - 15);
        pilot.Route = _ => portalX;
        pilot.PlayUntil(() => game.Runner.IsAnotherDimension || game.Runner.Transform.Position.Z > portalZ + 5);
        Assert.Equal(centre, game.Runner.DimensionPivotPosX);

        int coins = User.Coin;
        pilot.Route = new RoutePlanner().TargetX;
        pilot.PlayUntil(() => BattleUIManager.Shared.IsBonusWavePopupOn);
        Assert.Equal(coins, User.Coin);
        pilot.PlayUntil(() => !game.Runner.IsAnotherDimension);

        // Half the centre separates the bonus world from the main track near x 0, so gems used on
        // the track are left out: for a centre of 100, only those beyond 50 count.
        int gems = game.Battle.enemyLayer.GetAllInChildren<ItemAI_Diamond>(includeInactive: true)
            .Count(gem => gem.hostItem!.isUsed && gem.Transform.Position.X > centre / 2);
        Assert.InRange(gems, 30, 80);
        Assert.Equal(coins + gems, User.Coin);
        Assert.Equal(portalZ + 8, game.Runner.Transform.Position.Z, tolerance: 2);
        pilot.PlayUntil(() => game.Battle.phase == E_GamePhase.ENDGAME || game.Runner.IsAnotherDimension);
        Assert.False(game.Runner.IsAnotherDimension);
    });
}
