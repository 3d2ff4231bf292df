namespace Skarvo.Playtest;

/// <summary>Watches a session and notes how each normal level went.</summary>
internal sealed class StageLog
{
    private readonly Session _game;
    private BattleManager? _battle;
    private bool _wasAlive;

    public StageLog(Session game)
    {
        _game = game;
        game.Stepped += Watch;
    }

    /// <summary>One entry for each run that was started, in order.</summary>
    public List<Entry> Runs { get; } = [];

    private void Watch()
    {
        if (_game.BattleOrNone is not { } battle || BossRaidManager.IsBossStage)
            return;

        if (battle != _battle)
        {
            if (battle.phase != E_GamePhase.RUNNING)
                return;

            (_battle, _wasAlive) = (battle, true);
            Runs.Add(new Entry { Stage = User.Stage });
        }

        var run = Runs[^1];
        var isAlive = battle.player.isAlive;
        if (battle.phase == E_GamePhase.RUNNING)
        {
            run.Seconds += isAlive ? Clock.Delta : 0;
            run.Falls += _wasAlive && !isAlive ? 1 : 0;
            run.Level = battle.player.level;
        }

        run.Cleared |= battle.phase == E_GamePhase.ENDGAME;
        run.BossDefeated = battle.isBossDefeated;
        _wasAlive = isAlive;
    }

    internal sealed class Entry
    {
        public int Stage { get; init; }

        /// <summary>The finish line was crossed.</summary>
        public bool Cleared { get; set; }

        public int Falls { get; set; }

        public bool BossDefeated { get; set; }

        public double RunSeconds => Math.Round(Seconds, 1);

        /// <summary>The runner's level where the run ended.</summary>
        public int Level { get; set; }

        internal double Seconds { get; set; }
    }
}
