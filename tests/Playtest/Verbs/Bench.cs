using System.Diagnostics;
using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>
/// Measures the real game through the real renderer, beside a yardstick that is drawn in the same run.
/// </summary>
internal sealed class Bench : Verb
{
    // By the triangles in view: its median is among the highest, and its peak the highest.
    private const int BusiestStage = 18;
    private const int EarlyReloads = 10;
    private const int AllReloads = 100;

    public override string Usage => "[--stage N] [--reloads N] | --session A-B";

    protected override object Run(Arguments arguments)
    {
        if (arguments.Optional("--session") is not null)
        {
            var report = SessionBench.Run(arguments.Stages("--session"), out var isStuck);
            HasFailed |= isStuck;
            return report;
        }

        CodeWarmer.Start();
        var stage = arguments.Number("--stage") ?? BusiestStage;
        Photographer photographer = null!;
        var game = Session.Boot(new()
        {
            Stage = stage,
            // Strong enough to reach the boss, and with no advert to hold up a reload.
            Prepare = () => (Common.UserData.Option.FancyChangeByUser, Common.UserData.UpgradeStartLevel) = (true, 100),
            Remote = $"IS_START_LV={stage + 2}",
            // A graphics card may skip the pixels of a hidden window, which would flatter every figure.
            Attach = world => world.Graphics.Device = (photographer = new Photographer(isHidden: false)).Renderer,
        });
        using (photographer)
        using (game)
        {
            var meter = new FrameMeter(game, photographer);

            // The loading screen was not drawn, so what it would have hidden happens here, in the lobby.
            game.Wait(1);
            var fancy = meter.Record(() => PlayLevel(game));

            Common.UserData.Option.Fancy = false;
            Reload(game, stage);
            var plain = meter.Record(() => PlayLevel(game));

            Common.UserData.Option.Fancy = true;
            var (reloads, earlyHeap) = (new List<double>(), 0L);
            while (reloads.Count < Math.Max(EarlyReloads, arguments.Number("--reloads") ?? AllReloads))
            {
                reloads.Add(meter.Record(() => Reload(game, stage)).Sum(frame => frame.TotalMs));
                if (reloads.Count == EarlyReloads)
                    earlyHeap = GC.GetTotalMemory(forceFullCollection: true);
            }

            game.TakeErrors();
            return new
            {
                ReferenceMs = meter.ReferenceMs.Percentile(50),
                FancyMs = fancy.Select(frame => frame.TotalMs).Percentile(50),
                PlainMs = plain.Select(frame => frame.TotalMs).Percentile(50),
                SimulationMs = fancy.Select(frame => frame.SimulationMs).Percentile(50),
                BytesPerFrame = fancy.Select(frame => (double)frame.Bytes).Percentile(50),
                ReloadMs = reloads.Percentile(50),
                FancyP99Ms = fancy.Select(frame => frame.TotalMs).Percentile(99),
                FancyWorstMs = fancy.Select(frame => frame.TotalMs).Percentile(100),
                PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
                HeapGrowth = Math.Round((double)GC.GetTotalMemory(forceFullCollection: true) / earlyHeap, 3),
                Triangles = fancy.Select(frame => (double)frame.Triangles).Percentile(50),
                Frames = fancy.Count,
            };
        }
    }

    private static void PlayLevel(Session game) =>
        new Pilot(game).PlayUntil(() => game.Battle.phase == E_GamePhase.IDLE_ENTER || !game.Runner.isAlive);

    private static void Reload(Session game, int stage)
    {
        var old = game.Battle;
        User.Stage = stage;
        old.RestartBattle();
        game.Until(() => game.BattleOrNone is { } next && next != old);
    }
}
