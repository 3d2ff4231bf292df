/*
 * Plays one stage per variant and takes one picture of each new subject, whether a move of the
 * runner or a thing ahead on the track. Visit keeps the names already pictured, Subjects lists
 * what can be seen now, SubjectOf names a thing, and DelayOf says how long to play on before the
 * picture.
 */
using Skarvo.Content;

namespace Skarvo.Playtest;

/// <summary>
/// Each of the stage levels in each of its rounds: every move as it is made, and every hazard as it comes up.
/// </summary>
internal sealed class LevelStop : TourStop
{
    private const float HazardDistance = 24;

    public override IEnumerable<string> Variants =>
        Enumerable.Range(1, LevelSource.Waves * LevelSource.Rounds).Select(stage => $"{stage}");

    /// <summary>
    /// The starting level grows with the stage, so stage 10 starts with an upgrade of 20.
    /// </summary>
    public override SessionOptions Options(string variant) => new()
    {
        Stage = int.Parse(variant),
        Prepare = () => Common.UserData.UpgradeStartLevel = 2 * int.Parse(variant),
    };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        var pilot = new Pilot(game) { BuysUpgrades = false };
        pilot.PlayUntil(() => game.Runner.Transform.Position.Z > 12);
        picture("start");

        var seen = new HashSet<string>();
        // Things without a subject are dropped once here, as Subjects runs again for each check
        // while the pilot plays.
        List<Behaviour> things = game.Battle.enemyLayer.GetAllInChildren<Behaviour>(includeInactive: true)
            .FindAll(thing => SubjectOf(thing) is not null);
        while (game.Battle.phase == E_GamePhase.RUNNING)
        {
            string? subject = null;
            // Add is true only for a new name, and the search stops at the first one, so other new
            // subjects stay unmarked and get their turn on a later pass. Once the run is over,
            // subject stays null and the loop ends.
            pilot.PlayUntil(() => game.Battle.phase != E_GamePhase.RUNNING
                || (subject = Subjects(game, things).FirstOrDefault(seen.Add)) is not null);
            if (subject is null)
                break;

            double until = Clock.Time + DelayOf(subject);
            pilot.PlayUntil(() => Clock.Time >= until);
            picture(subject);
        }
    }

    private static IEnumerable<string> Subjects(Session game, List<Behaviour> things)
    {
        Player runner = game.Runner;
        if (runner.Phase is E_PlayerPhase.JUMPPING or E_PlayerPhase.JUMPPING_ILSUM or E_PlayerPhase.DASHING
            or E_PlayerPhase.GRINDRAIL or E_PlayerPhase.ROPESWING or E_PlayerPhase.WALL_RIDING_L_ING
            or E_PlayerPhase.WALL_RIDING_R_ING)
        {
            yield return $"{runner.Phase}".ToLowerInvariant();
        }

        if (runner.animator?.StateName() == "AxeThrow")
            yield return "axe-throw";
        if (runner.IsAnotherDimension)
            yield return BattleUIManager.Shared.IsBonusWavePopupOn ? "bonus-popup" : "bonus-world";

        foreach (Behaviour thing in things)
        {
            Vector3 ahead = thing.Transform.Position - runner.Transform.Position;
            // A hit is reported at whatever distance and even if the thing is inactive, under a
            // name of its own, so a wall can give both "wall" and "wall-hit".
            if (thing is AI_Wall { IsHit: true } or AI_Elite_Throw { hostUnit.isDead: true })
                yield return $"{SubjectOf(thing)}-hit";
            else if (thing.IsActiveAndEnabled && ahead.Z is > 0 and < HazardDistance && MathF.Abs(ahead.X) < 20)
                yield return SubjectOf(thing)!;
        }
    }

    /// <summary>
    /// Fire bullets go by their object's name, so differently named ones are pictured separately.
    /// </summary>
    private static string? SubjectOf(Behaviour thing) => thing switch
    {
        AI_Wall => "wall",
        AI_Elite_Throw => "thrown-elite",
        AI_Hammer => "hammer",
        AI_Spike => "spikes",
        AI_FlamePillar => "flame",
        AI_FireBullet => thing.Name.ToLowerInvariant(),
        AI_Portal => "portal",
        E_MovingObjectLine => "slider",
        ItemAI_GoldenKey => "key",
        ItemAI_Ticket => "ticket",
        ItemAI_SkinTrial => "trial",
        BoxCollider { Name: "Pusher" } => "pusher",
        _ => null,
    };

    /// <summary>
    /// These names must match what Subjects yields, including the lower-cased phase names; one that
    /// doesn't match is pictured with no delay.
    /// </summary>
    private static double DelayOf(string subject) => subject switch
    {
        "grindrail" or "ropeswing" or "bonus-world" => 0.9,
        "jumpping" or "jumpping_ilsum" or "dashing" or "wall_riding_l_ing" or "wall_riding_r_ing" => 0.4,
        "axe-throw" => 0.55,
        "wall-hit" or "thrown-elite-hit" => 0.2,
        _ => 0,
    };
}
