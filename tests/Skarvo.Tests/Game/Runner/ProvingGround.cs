using Skarvo.Playtest;

namespace Skarvo.Tests;

/// <summary>The real game scene with its level swapped for a bare, walled floor in each world.</summary>
internal static class ProvingGround
{
    private const float Length = 4000;

    /// <summary>Launches the game and starts the run. The runner is at full speed.</summary>
    public static Session Run(SessionOptions? options = null)
    {
        var game = Session.Boot(options);
        game.Battle.enemyLayer.Position = new Vector3(0, -500, 0);
        foreach (var x in (float[])[0, WaveInfo.anotherDimensionPosX])
        {
            Block(new(x, -0.5f, 0), new(10, 1, Length));
            Block(new(x - 5, 10, 0), new(1, 40, Length));
            Block(new(x + 5, 10, 0), new(1, 40, Length));
        }

        game.Tap(game.Screens._fullScreenView._gameStartScreen);
        game.Wait(1);
        return game;
    }

    public static void Block(Vector3 center, Vector3 size, string layer = "Ground")
    {
        var block = new SceneObject(layer) { Layer = Layers.Of(layer) };
        block.Transform.Position = center;
        block.Add<BoxCollider>(box => box.Size = size);
    }

    /// <summary>Puts an enemy just ahead of the runner, and runs until they have met.</summary>
    public static Enemy Meet(this Session game, int level, Action<Enemy>? author = null)
    {
        var enemy = game.Place(3, level, author);
        var z = enemy.Transform.Position.Z;
        game.Until(() => game.Runner.Transform.Position.Z > z - 1 || enemy.isDead, seconds: 3);
        game.Step(2);
        return enemy;
    }

    /// <summary>Puts an enemy on the track, some way ahead of the runner.</summary>
    public static Enemy Place(this Session game, float distance, int level, Action<Enemy>? author = null)
    {
        var body = new SceneObject("Enemy");
        body.Transform.Position = game.Runner.Transform.Position.AddZ(distance);
        body.Add<BoxCollider>(box => (box.IsTrigger, box.Size) = (true, new(1, 40, 1)));
        return body.Add<Enemy>(enemy =>
        {
            enemy.initialLevel = enemy.level = level;
            (enemy.isCanGetExp, enemy.unitType) = (true, E_UnitType.E_BASIC);
            author?.Invoke(enemy);
        });
    }
}
