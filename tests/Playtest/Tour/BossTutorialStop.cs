namespace Skarvo.Playtest;

/// <summary>The lobby of the stage that opens the boss raid.</summary>
internal sealed class BossTutorialStop : TourStop
{
    public override SessionOptions Options(string variant) => new() { Stage = 5 };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        game.Wait(0.5);
        picture("lobby");
    }
}
