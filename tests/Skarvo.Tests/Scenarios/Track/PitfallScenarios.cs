/*
 * Makes the runner fall at each gap and hammer of a level and checks that it is revived beyond the
 * spot and can finish. Pitfall.AllOf works out the places from the level data, and Pitfall.Spring
 * rigs the live battle so that the fall happens. FallAtEach plays one run and removes each pitfall
 * it has dealt with from the shared list. The scenario starts further runs while they bring
 * progress and the list is not empty.
 */
using Skarvo.Content;
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class PitfallScenarios
{
    /// <summary>
    /// The distance in z at which the pilot begins to steer for a pitfall or portal, and also how
    /// far back Spring switches pads off.
    /// </summary>
    private const float Approach = 24;

    [Theory]
    [InlineData("", 1, 2, 3, 4, 5, 6, 7, 8, 9, 10)]
    [InlineData("", 11, 12, 13, 14, 15, 16, 17, 18, 19, 20)]
    [InlineData(LevelTour.Hard, 3, 5, 7, 8, 10, 13, 16, 20)]
    [InlineData(LevelTour.StartLevelTest, 2, 29)]
    public void ARunnerThatFallsAtAnyGapOrHammerIsRevivedBeyondItAndFinishes(string remote, params int[] stages) =>
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { Remote = remote, Fps = 20 });
            var pilot = new Pilot(game) { BuysUpgrades = false };
            Common.UserData.UpgradeStartLevel = 100;
            foreach (int stage in stages)
            {
                Level level = game.Start(pilot, stage);
                List<Pitfall> left = [.. level.OtherWorlds.Prepend(level.Track).SelectMany(Pitfall.AllOf)];
                // A revive may carry the runner past the next one, and a run visits only one other world.
                while (FallAtEach(game, pilot, level, left) && left.Count > 0)
                    game.Start(pilot, stage);
                Assert.True(left is [], $"{level.Name}: never fell at {string.Join(", ", left)}");
            }
        });

    /// <summary>Plays one run to its finish line. False if it had no fall.</summary>
    private static bool FallAtEach(Session game, Pilot pilot, Level level, List<Pitfall> left)
    {
        (Player runner, var planner, int before) = (game.Runner, new RoutePlanner(), left.Count);
        WaveInfo wave = game.Battle.curWaveObj;
        // The portal to the hard world is taken while a pitfall there is left, otherwise the other
        // one. A level without the portal gives null, and IsNear then keeps the planner in charge.
        Enemy? portal = left.Exists(next => next.World == level.Hard) ? wave.portalObj_Good : wave.portalObj;
        Pitfall? next = null;
        // The route reads next on each call, so assigning it redirects the pilot at once: a
        // pitfall comes first, then a near portal, then the planner.
        pilot.Route = battle => next?.X ?? (IsNear(portal) ? portal!.Transform.Position.X : planner.TargetX(battle));

        while (true)
        {
            // The predicate also assigns next. At the finish line or on a death it stops before
            // the search, so next stays null and the run ends below.
            pilot.PlayUntil(() => game.Battle.phase == E_GamePhase.ENDGAME || runner.isDead
                || (next = left.Find(IsNext)) is not null);
            Assert.True(runner.isAlive, $"{level.Name}: fell by accident at {runner.Transform.Position}");
            if (next is not { } pitfall)
                return left.Count < before;

            pitfall.Spring(game.Battle);
            // Reset before each fall, so that earlier deaths in the same run do not keep the
            // runner from being revived.
            BattleManager.DieCountInThisStage = 0;
            pilot.PlayUntil(() => runner.isDead || runner.Transform.Position.Z > pitfall.EndZ + 30);
            Assert.True(runner.isDead, $"{level.Name}: did not fall at {pitfall}");
            // Cleared so that the pilot stops aiming at the old place and a finish line is not
            // mistaken for another pitfall.
            next = null;
            pilot.PlayUntil(E_GamePhase.REVIVE_WAIT);
            Vector3 place = runner.Transform.Position;
            Assert.True(place.X == pitfall.World.CentreX && place.Z > pitfall.EndZ,
                $"{level.Name}: {pitfall} led to {place}");
            left.Remove(pitfall);
        }

        bool IsNear(Enemy? gate) => gate is not null && !runner.IsAnotherDimension
            && gate.Transform.Position.Z - runner.Transform.Position.Z is > 0 and < Approach;

        // For a pitfall at z 100 the runner must be between 76 and 91. Any closer and too little
        // way is left to steer, so it waits for another run.
        bool IsNext(Pitfall pitfall) =>
            game.Battle.phase == E_GamePhase.RUNNING && runner.Phase == E_PlayerPhase.RUNNING
            && runner.DimensionPivotPosX == pitfall.World.CentreX
            && pitfall.Z - runner.Transform.Position.Z is > 9 and < Approach;
    }

    /// <param name="X">The world x at which a runner comes to grief.</param>
    private sealed record Pitfall(Course World, float X, float Z, float EndZ)
    {
        /// <summary>
        /// A hammer is met at the centre. For an open gap, x 0, 4 and -4 are tried, and the one
        /// farthest from its nearest strip wins, the earlier on a tie; without strips that is 0.
        /// </summary>
        public static IEnumerable<Pitfall> AllOf(Course world) =>
        [
            .. world.Hammers.Select(hammer => new Pitfall(world, world.CentreX, hammer.Z, hammer.Z)),
            .. from gap in world.Stretches
               where gap.IsOpen
               let hole = ((float[])[0, 4, -4])
                   .MaxBy(x => gap.Strips.Select(strip => Clearance(x, strip)).DefaultIfEmpty().Min())
               select new Pitfall(world, world.CentreX + hole, gap.Start.Z, gap.End.Z),
        ];

        /// <summary>Makes the fall certain: the pads before it fail, and a hammer hangs still in the way.</summary>
        public void Spring(BattleManager battle)
        {
            foreach (Collider collider in battle.enemyLayer.GetAllInChildren<Collider>(includeInactive: true))
            {
                Vector3 offset = collider.Transform.Position - new Vector3(X, 0, Z);
                if (MathF.Abs(offset.X) > 20 || offset.Z is < -Approach or > 1)
                    continue;
                // The &= can only switch a collider off, so one that was already disabled stays
                // disabled.
                collider.Enabled &= collider.Get<BasePadAI>() is null && collider.Get<AI_Track_GrindRail>() is null;
                collider.Get<AI_Hammer>()?._range = 0;
            }
        }

        public override string ToString() => $"x {X}, z {Z}";

        /// <summary>
        /// Negative inside the strip and positive outside. For a strip from -2 to 2, x 0 gives -2
        /// and x 4 gives 2.
        /// </summary>
        private static float Clearance(float x, (float Left, float Right) strip) =>
            MathF.Max(strip.Left - x, x - strip.Right);
    }
}
