/*
 * Plays real enemies against a runner on the bare floor of ProvingGround. Staging places each
 * enemy ahead, the session then runs until they meet or for a set time, and the tests read levels,
 * materials and visibility. Enemies placed 200 ahead stay out of reach, so their looks can be
 * checked without a fight.
 */
using Skarvo.Content;
using Skarvo.Ingame.PlaneEnemy;

namespace Skarvo.Tests;

public sealed class EnemyTests
{
    [Fact]
    public void ABeatenEnemyTurnsGreyGivesItsLevelAndFliesOutOfSight() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        game.Runner.SetLevel(12);
        Enemy elite = game.Ahead(8, parent => Foes.Elite(parent, 12));

        game.Until(() => elite.isDead, seconds: 1);
        // The beaten enemy's level is added to the runner's: 12 + 12 = 24.
        Assert.Equal((24, 5), (game.Runner.level, User.Coin));
        // The material is compared by reference, as beaten enemies share the battle's own.
        Assert.Same(game.Battle.deadMat, elite.model!.Get<Renderer>()!.Material);
        game.Wait(0.8);
        Assert.True(elite.Object.ActiveSelf);
        game.Wait(0.2);
        Assert.False(elite.Object.ActiveSelf);
    });

    [Fact]
    public void TheLabelAndTheAuraSayWhetherAnEliteIsStrongerThanTheRunner() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        Enemy elite = game.Ahead(200, parent => Foes.Elite(parent, 2));
        var label = elite.GetInChildren<EnemyAddOn_ShowLevelBox>()!;
        game.Step(2);
        Assert.Equal(("Lv2", true, true), Warnings());

        // Beating the grunt raises the runner's level, which must clear both warnings on the
        // untouched elite.
        game.Ahead(6, Foes.Grunt);
        game.RunOn(10);
        Assert.Equal(("Lv2", false, false), Warnings());

        (string, bool, bool) Warnings() =>
            (label.levelText.Text, label.icon_Strong.Object.ActiveSelf, elite._strongFx!.fx_strong!.ActiveSelf);
    });

    [Fact]
    public void AThrownEliteCountsTwiceAndIsKickedDownTheTrack() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        game.Runner.SetLevel(20);
        Enemy elite = game.Ahead(8, parent => Foes.Thrown(parent, 20));

        game.Until(() => elite.isDead, seconds: 1);
        // A thrown elite counts double: 20 + 2 * 20 = 60.
        Assert.Equal(60, game.Runner.level);

        // Neither a skill's preloaded copy nor one of the runner's own counts it once more.
        var skill = new SceneObject("Skill").Add<PlayerSkillObject>();
        skill.CollisionProc(elite.Object);
        skill.Init(game.Runner, lifeTime: 1, speed: 0);
        skill.CollisionProc(elite.Object);
        Assert.Equal(60, game.Runner.level);
        game.Wait(0.4);
        Assert.True(elite.t_body!.Position.Z > game.Runner.Transform.Position.Z + 5);
        // Unlike an ordinary beaten enemy, a kicked one keeps its colours at first and turns grey
        // only later in its flight.
        Assert.NotSame(game.Battle.deadMat, elite.model!.Get<Renderer>()!.Material);
        game.Wait(0.2);
        Assert.Same(game.Battle.deadMat, elite.model.Get<Renderer>()!.Material);
    });

    [Fact]
    public void FlatPicturesReplaceOnlyTheModelsThatHaveOne() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        // Without the Red pictures the brute has none, so its model must stay visible in either
        // mode.
        PlaneEnemyManager.NullableInstance!._dataList.RemoveAll(data => data.EnemyTypeEnum == EEnemyType.Red);
        Enemy[] enemies = [game.Ahead(200, Foes.Grunt), game.Ahead(200, Foes.Brute)];
        game.Step(2);

        // Returning to false at the end checks that the pictures come back after the models were
        // shown.
        foreach (bool isFancy in (bool[])[false, true, false])
        {
            Common.UserData.Option.Fancy = isFancy;
            game.Battle.OnChangeFancyOption();

            Assert.Equal([isFancy, true], enemies.Select(enemy => enemy._modelRoot!.ActiveSelf));
            Assert.Equal(
                [!isFancy, false], enemies.Select(enemy => enemy.GetInChildren<PlaneEnemyRenderer>() is not null));
        }
    });

    [Fact]
    public void ARowStandsInItsShapeAndAnEndZoneRowRisesInLevel() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        Enemy first = game.Ahead(100, parent => Foes.Grunt(parent).Object
            .Add<EnemyDuplicator>(row =>
                (row.count, row.lineShape, row.isEndGame, row.isTailBonus) = (7, E_LineShape.JUMP_L, true, true))
            .Get<Enemy>()!);
        game.Step(2);

        // ProvingGround lowers the enemy layer to y = -500, so the height filter leaves out the
        // level's own enemies.
        Enemy[] row =
            [.. game.Battle.enemyLayer.GetAllInChildren<Enemy>().Where(enemy => enemy.Transform.Position.Y >= 0)];
        // Each place in the row adds 10 levels.
        Assert.Equal([10, 20, 30, 40, 50, 60], row.Select(enemy => enemy.level));
        // Exactly one enemy, the last, carries the end zone name.
        Assert.Equal(["LastEnemy_EndGame"], row.Select(enemy => enemy.Name).Where(name => name.StartsWith("Last")));
        Vector3 last = row[^1].Transform.Position - first.Transform.Position;
        // The small tolerance allows for slight differences in placement.
        Assert.InRange(Vector3.Distance(new Vector3(-3, 7, 15.6f), last), 0, 0.21f);
    });
}
