/*
 * Switches fancy graphics off in the save, then pictures one run at three rising distances; a
 * distance already passed would be pictured at once.
 */
namespace Skarvo.Playtest;

/// <summary>A run with fancy graphics off, among flat enemies.</summary>
internal sealed class PlainGraphicsStop : TourStop
{
    public override SessionOptions Options(string variant) =>
        new() { Stage = 3, Prepare = () => Common.UserData.Option.Fancy = false };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        var pilot = new Pilot(game);
        foreach (float z in (float[])[30, 78, 180])
        {
            pilot.PlayUntil(() => game.Runner.Transform.Position.Z > z);
            picture("run");
        }
    }
}
