namespace Skarvo.Playtest;

/// <summary>The maker's logo and the loading gauge.</summary>
internal sealed class LaunchStop : TourStop
{
    public override bool StartsAtLaunch => true;

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        game.Wait(1);
        picture("logo");
        game.Wait(1.6);
        picture("gauge");
    }
}
