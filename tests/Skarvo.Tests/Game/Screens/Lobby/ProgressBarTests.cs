/*
 * Boots the game at a given stage and reads the lobby's progress strip. Stages come in brackets of
 * five with one boss each, so stage 14 lies in 11 to 15 under boss 3.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class ProgressBarTests
{
    /// <param name="points">A tick for a cleared stage, a star for a trial reward, else the point's number.</param>
    [Theory]
    [InlineData(1, "1 2 * 4 5", 1, 1, 2, true)]
    [InlineData(14, "✓ ✓ ✓ 14 15", 4, 3, 4, true)]
    [InlineData(50, "✓ ✓ ✓ ✓ 50", 5, 10, 11, true)]
    [InlineData(55, "✓ ✓ ✓ ✓ 55", 5, 11, 1, false)]
    [InlineData(59, "✓ ✓ ✓ 59 60", 4, 1, 2, false)]
    public void TheStripShowsTheStagesBracketBetweenItsBosses(
        int stage, string points, int steps, int currentBoss, int nextBoss, bool isNew) => Isolated.Run(() =>
    {
        // A start of 3 makes stage 3 a reward stage, which gives the star in the first case.
        using var game = Session.Boot(new() { Stage = stage, Remote = "IR_START_STAGE=3,IR_STAGE_INTERVAL=5" });
        var strip = game.Screens._progressBar;

        Assert.Equal(points, string.Join(' ', strip.LIST_CLS_Point.Select(point =>
            (point.IMG_CheckIcon.Object.ActiveSelf ? "✓" : "")
            + (point.GO_Reward_Skin.ActiveSelf || point.GO_Reward_Weapon.ActiveSelf ? "*" : "")
            + point.TMP_Stage.Text)));
        // The slider moves in sixths: stage 14 is the fourth point of its bracket, so it stands at
        // 4/6.
        Assert.Equal(steps / 6f, strip._progressSlider.Normalized, 0.001f);
        Assert.Same(
            Resources.Load<Sprite>(DataBase.Get<Boss>(currentBoss)!.thumbnail_unlocked),
            strip.CLS_CurrentBoss.IMG_CurrenttBoss.Sprite);
        Assert.Same(
            Resources.Load<Sprite>(DataBase.Get<Boss>(nextBoss)!.thumbnail_locked),
            strip.CLS_NextBoss.IMG_NextBoss.Sprite);
        // After boss 11 the bosses begin again at 1, and from there the next one is no longer
        // marked as new.
        Assert.Equal(isNew, strip.CLS_NextBoss.IMG_NewSign.Object.ActiveSelf);
    });

    [Fact]
    public void WithOneBossTheStripHidesAndStaysHidden() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var strip = game.Screens._progressBar;
        var second = DataBase.Get<Boss>(2)!;
        (second.stageNum, second.appear_stage) = (-1, -1);

        strip.Init();
        // Showing the lobby again must not bring the strip back.
        game.Screens.VisibleLobbyUI = true;

        Assert.False(strip.Object.ActiveSelf);
    });
}
