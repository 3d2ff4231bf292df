namespace Skarvo.Playtest;

/// <summary>A player who never steers on a late stage: hurt on the track, and stopped in the end zone.</summary>
internal sealed class DefeatStop : TourStop
{
    public override SessionOptions Options(string variant) => new() { Stage = 22 };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        var pilot = new Pilot(game) { Route = null, BuysUpgrades = false };
        pilot.PlayUntil(() => game.Runner.moveSpeed < 0);
        game.Wait(0.15);
        picture("hurt");

        pilot.PlayUntil(E_GamePhase.DEAD);
        game.Wait(0.5);
        picture("struck");
        game.Wait(1.8);
        picture("down");
    }
}
