/*
 * Boots one game and restarts its battle in three ways, one after another, checking each time that
 * an effect attached to the runner is still alive. Each pass fetches the battle anew, because a
 * restart replaces it with another object.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class RestartTests
{
    [Fact]
    public void EveryRestartRescuesThePooledEffectsThatTheRunnerCarries() => Isolated.Run(() =>
    {
        Action<BattleManager>[] restarts =
        [
            battle => battle.RestartBattle_ToBossBattle("Orc", 1),
            battle => battle.RestartBattle_AfterBossBattle(),
            battle => battle.RestartBattle(),
        ];
        using var game = Session.Boot();

        foreach (var restart in restarts)
        {
            var before = game.Battle;
            var effect = game.Runner.CreateEffect("FX_Change", game.Runner, E_PosRef.PIVOT, isAttach: true);

            restart(before);
            game.Until(() => game.BattleOrNone is { curWaveObj: not null } battle && battle != before);

            Assert.True(effect.IsAlive());
        }
    });
}
