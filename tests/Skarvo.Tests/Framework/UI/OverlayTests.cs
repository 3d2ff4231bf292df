/*
 * Checks the loading overlay and the toast by stepping a world and probing what the player would
 * meet: callbacks, pointer hits at the middle of the screen, and alpha. Most of it runs in an
 * AppWorld, while a bare TestWorld serves for the case without a template. Callbacks are recorded
 * in order, since a fade may be cut short or start another from its own callback.
 */
using NolvantaAssets.UI;

namespace Skarvo.Tests;

public sealed class OverlayTests
{
    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void EveryFadeCallsBackOnceEvenWhenCutShortOrChained() => Isolated.Run(() =>
    {
        using var world = new AppWorld();
        List<string> calls = [];
        SimpleLoading.ShowFullOfScreen(() => calls.Add("cut short"));
        SimpleLoading.ShowFullOfScreen(() => calls.Add("already"));
        world.Step(3);
        SimpleLoading.HideFullOfScreen(() => SimpleLoading.ShowFullOfScreen(() => calls.Add("chained")));
        // The later call is answered first, as it does not wait for the running fade; the first is
        // answered no later than the hide that cuts it short.
        Assert.Equal(["already", "cut short"], calls);

        world.StepSeconds(1);
        Assert.Equal(["already", "cut short", "chained"], calls);
        Assert.NotNull(Ui.HitAt(Middle));
    });

    [Fact]
    public void TheDimBlocksThePointerAndGivesWayToTheFullCover() => Isolated.Run(() =>
    {
        using var world = new AppWorld();
        SimpleLoading.ShowPartsOfScreen();
        world.Step();
        Assert.NotNull(Ui.HitAt(Middle));

        SimpleLoading.ShowFullOfScreen();
        // A dim asked for under the full cover must not reappear once that cover is hidden, or it
        // would go on blocking the pointer.
        SimpleLoading.ShowPartsOfScreen();
        SimpleLoading.HideFullOfScreen();
        world.StepSeconds(0.5);
        Assert.False(SimpleLoading.IsVisiblePartsOfScreen);
        Assert.Null(Ui.HitAt(Middle));
    });

    [Fact]
    public void WithoutItsTemplateTheOverlayStillAnswers() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        int calls = 0;
        SimpleLoading.ShowFullOfScreen(() => calls++);
        SimpleLoading.HideFullOfScreen(() => calls++);
        Assert.Equal((2, 4), (calls, world.TakeErrors().Length));
    });

    [Fact]
    public void AToastOutlivesItsSceneRestartsWithANewTextAndFadesAway() => Isolated.Run(() =>
    {
        using var world = new AppWorld();
        ToastMessage.Show("first");
        Scenes.Load(tarvinExtension.EmptyScene);
        world.StepSeconds(2);
        ToastMessage.Show("second");
        world.StepSeconds(2);

        var toast = Assert.Single(Scenes.FindAll<ToastMessageView>());
        var fader = toast.GetInChildren<CanvasGroup>()!;
        // Four seconds after the first text the toast is still opaque, yet it is gone three
        // seconds after the second, so a new text restarts its time.
        Assert.Equal(("second", 1), (toast.TMP_Message.Text, fader.Alpha));
        world.StepSeconds(1);
        Assert.Equal(0, fader.Alpha);
    });
}
