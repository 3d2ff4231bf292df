namespace Skarvo.Playtest;

/// <summary>Each advert form as a returning player meets it: on opening, for a reward, and after a level.</summary>
internal sealed class AdvertsStop : TourStop
{
    public override bool StartsAtLaunch => true;

    public override SessionOptions Options(string variant) =>
        new() { Stage = 2, Remote = "IS_START_LV=1,IS_INTERVAL=5" };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        game.Until(() => game.Advert is not null);
        game.Wait(0.5);
        picture("opening");
        game.CloseAdvert();

        game.Tap(game.Screens._middleView.CLS_ChangeColor.BTN_Self);
        game.Wait(PlaceholderCard.SecondsToReward + 0.5);
        picture("reward-earned");
        game.CloseAdvert();
        game.Wait(0.2);
        picture("awaiting-answer");

        new Pilot(game).PlayUntil(() => game.Advert is { CLS_Countdown: null });
        game.Wait(0.5);
        picture("interstitial");
    }
}
