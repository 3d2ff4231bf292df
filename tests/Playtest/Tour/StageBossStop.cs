namespace Skarvo.Playtest;

/// <summary>Each of the eleven bosses, at the end of the first stage that it guards.</summary>
internal sealed class StageBossStop : TourStop
{
    public override IEnumerable<string> Variants => Enumerable.Range(0, 11).Select(boss => $"{1 + 5 * boss}");

    public override SessionOptions Options(string variant) => new()
    {
        Stage = int.Parse(variant),
        Prepare = () => Common.UserData.UpgradeStartLevel = 100,
    };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        new Pilot(game) { BuysUpgrades = false }.PlayUntil(E_GamePhase.ENDGAME_CLIMAX);
        game.Wait(3.4);
        picture("boss");
        game.Until(() => game.Battle.isBossDefeated || game.Runner.isDead);
        game.Wait(0.3);
        picture("felled");
    }
}
