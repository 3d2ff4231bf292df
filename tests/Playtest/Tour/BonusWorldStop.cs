/*
 * Plays stage 6 with a route that bends towards the portal, then the golden key, and otherwise
 * follows the pilot's own steering. Pictures follow the entry to the bonus world, its popup and
 * the key count going up.
 */
namespace Skarvo.Playtest;

/// <summary>The first portal: the bonus world's counter and its offer, then the golden key further on.</summary>
internal sealed class BonusWorldStop : TourStop
{
    public override SessionOptions Options(string variant) => new()
    {
        Stage = 6,
        Prepare = () => (Common.UserData.UpgradeStartLevel, Common.UserData.GoldenKey) = (40, 1),
    };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        var pilot = new Pilot(game);
        // Taken before Route is replaced; read inside the new route, it would call itself without
        // end.
        var careful = pilot.Route!;
        var portal = game.Battle.curWaveObj.portalObj!.Transform;
        var key = Scenes.Find<ItemAI_GoldenKey>(includeInactive: true)!.Transform;

        pilot.Route = battle => Towards(portal) ?? Towards(key) ?? careful(battle);
        pilot.PlayUntil(() => game.Runner.IsAnotherDimension);
        var until = Clock.Time + 2;
        pilot.PlayUntil(() => Clock.Time > until);
        picture("counter");

        pilot.PlayUntil(() => BattleUIManager.Shared.IsBonusWavePopupOn);
        game.Wait(2);
        picture("offer");

        pilot.PlayUntil(() => Common.UserData.GoldenKey > 1);
        game.Wait(0.5);
        picture("key");

        // Null hands the choice to the next route. A goal 15 ahead is steered for, one 20 ahead or
        // already passed is not.
        float? Towards(Transform goal) =>
            !game.Runner.IsAnotherDimension && goal.Position.Z - game.Runner.Transform.Position.Z is > 0 and < 20
                ? goal.Position.X
                : null;
    }
}
