/*
 * Runs a session from the first stage of a range with the player named on the command line, and
 * reports how it went. PlayerNamed turns the name into an action on the session: four of the names
 * configure a Pilot that plays by stages, while "monkey" plays for a length of time. A StageLog
 * that is created before play starts collects the runs for the report.
 */
using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>Plays stages one after the other on one save, with no window.</summary>
internal sealed class Play : Verb
{
    private const double MonkeySecondsPerStage = 600;

    private Monkey? _monkey;

    public override string Usage =>
        "--stages A-B --player careful|casual|thrifty|still|monkey [--seed N] [--fps N] [--data-dir DIR] "
        + "[--remote KEY=V,..]";

    protected override object Run(Arguments arguments)
    {
        var (first, last) = arguments.Stages("--stages");
        var play = PlayerNamed(arguments.Required("--player"));
        using var game = new Session(new()
        {
            Stage = first,
            Seed = arguments.Number("--seed") ?? 1,
            Fps = Math.Max(1, arguments.Number("--fps") ?? 60),
            DataFolder = arguments.Optional("--data-dir"),
            Remote = arguments.Optional("--remote") ?? "",
        });

        var log = new StageLog(game);
        try
        {
            game.Until(() => Loader.IsDone);
            play(game, last - first + 1);
        }
        catch (StuckException stuck)
        {
            // Caught here and not left to Verb, whose report would hold only the stuck flag and
            // lose the stages played so far.
            Console.Error.WriteLine(stuck.Message);
            HasFailed = true;
        }

        // They have been counted and printed already.
        game.TakeErrors();
        return new { Stuck = HasFailed ? 1 : 0, Stages = log.Runs, Coins = User.Coin, Views = _monkey?.Views ?? [] };
    }

    private Action<Session, int> PlayerNamed(string name) => name switch
    {
        "careful" => (game, stages) => PlayStages(new(game), stages),
        "casual" => (game, stages) => PlayStages(new Pilot(game).Casually(), stages),
        "thrifty" => (game, stages) => PlayStages(new(game) { BuysUpgrades = false }, stages),
        "still" => (game, stages) => PlayStages(new(game) { BuysUpgrades = false, Route = null }, stages),
        "monkey" => (game, stages) => (_monkey = new(game)).PlayFor(stages * MonkeySecondsPerStage),
        _ => throw new LaunchException($"There is no player \"{name}\"."),
    };

    private static void PlayStages(Pilot pilot, int count)
    {
        // The end is fixed once: from stage 3 with a count of 2, play goes on until User.Stage is
        // 5. A PlayStage that leaves User.Stage unchanged is followed by another, so count is not
        // a limit on attempts.
        for (var end = User.Stage + count; User.Stage < end;)
            pilot.PlayStage();
    }
}
