using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class LanguageScenarios
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoEnglishIsLeftOnAnyScreenAfterAChangeOfLanguage(bool isInTown) => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Stage = isInTown ? 1 : 7 });
        if (isInTown)
        {
            new Pilot(game).PlayUntil(E_GamePhase.IDLE_ENTER);
            game.Release();
            game.Until(() => game.IsWalking);
        }

        game.Tap(isInTown
            ? ArcadeIdleManager.Instance.IdleUIMain._topView.BTN_Option
            : game.Screens._topView.BTN_Option);
        var list = Scenes.Find<OptionsView>()!.TDD_Language;
        game.Tap(list);
        game.Wait(0.5);
        Assert.NotEmpty(English());

        game.Tap(list.Items[list.Options.ToList().IndexOf("日本語")]);

        Assert.Empty(English());

        // Hidden labels count too: a popup that was filled in at the start is shown later as it is.
        // The boss map writes its names each time it opens, and the cheats are not translated.
        static IEnumerable<string> English() => Scenes.FindAll<Label>(includeInactive: true)
            .Where(label => label.GetInParent<BossMapElement>() is null && label.GetInParent<ChatingView>() is null)
            .Select(label => label.Text)
            .Intersect(DataBase.GetValues<Locale>(DataBase.TYPE_BY.KEY)
                .Where(row => row.en != row.ja).Select(row => row.en));
    });
}
