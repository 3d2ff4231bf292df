/*
 * Drives the in-run view inside a booted game session. The tests call the view's own methods, let
 * game time pass where something animates, and then read its widgets.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class IngameViewTests
{
    [Fact]
    public void EveryHundredLevelsEarnAPraiseAndEveryFourHundredASpecialOne() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var view = game.Screens.IngameView;
        game.StartRun();

        (int Level, int Normal, int Special)[] climb =
            [(99, 0, 0), (390, 1, 0), (820, 0, 1), (850, 0, 0), (799, 0, 0), (800, 0, 1)];
        // One jump earns at most one praise: 99 to 390 passes three hundreds but shows one, and
        // 390 to 820 shows only the special one. Falling to 799 shows none, yet reaching 800 again
        // earns it anew.
        foreach (var (level, normal, special) in climb)
        {
            // Clearing first makes the counts cover this jump alone.
            view.HidePraises();
            game.Runner.SetLevel(level);
            view.UpdateLevelPraise();
            Assert.Equal((level, normal, special), (level,
                view.CLS_Praise.LIST_CLS_PraiseNormal.Count(praise => praise.Visible),
                view.CLS_Praise.LIST_CLS_PraiseSpecial.Count(praise => praise.Visible)));
        }
    });

    [Fact]
    public void TheBoostButtonAnswersOnlyWhileItIsOffered() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var view = game.Screens.IngameView;
        game.StartRun();
        var taps = 0;
        Assert.False(Session.CanTap(view.BTN_StartBoost));

        view.ShowStartBoost(() => taps++);
        game.Wait(0.3);
        game.Tap(view.BTN_StartBoost);
        view.HideStartBoost();
        // Calling the handler directly bypasses the tap check, so the view itself must ignore the
        // button once the offer is withdrawn.
        view.OnButtonEvent(view.BTN_StartBoost);
        game.Wait(0.3);

        Assert.Equal(1, taps);
        Assert.False(Session.CanTap(view.BTN_StartBoost));
    });

    [Fact]
    public void ATicketFliesFromWhereItWasFoundIntoTheCounter() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Prepare = () => Common.UserData.BossTicket = 4 });
        var (view, place) = (game.Screens.IngameView, game.Runner.Transform.Position + Vector3.One);

        view.ShowAcquireTicketUI(place);
        var icon = view.RTF_Partial_TicketIcon;
        var found = game.Battle.mainCam.WorldToScreen(place).AsVector2();
        Assert.InRange(Vector2.Distance(Ui.ScreenPointOf(icon), found), 0, 1);

        game.Wait(0.8);
        // The counter shows the stored 4, as the view does not add a ticket itself.
        Assert.Equal((false, "4"), (icon.Object.ActiveSelf, view.TMP_TicketAmount.Text));
        Assert.InRange(Vector2.Distance(Ui.ScreenPointOf(icon), Ui.ScreenPointOf(view.RTF_TicketHud)), 0, 1);
    });
}
