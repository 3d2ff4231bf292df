namespace Skarvo;

/// <summary>The game's one entry into analytics: a method for each moment worth reporting.</summary>
public static class AnalyticsHelper
{
    private const string BossProgression = "boss";
    private const float MultiplierPlace = 100_000_000;

    public static void SendEvent_StartIngame() => Analytics.Event_Start(Analytics.PROGRESSION_EVENT, User.Stage);

    /// <summary>The score carries the multiplier above its eighth digit and the coins below.</summary>
    public static void SendEvent_SuccessIngame(float multiply, int increaseCoin)
    {
        int score = int.CreateSaturating((double)MathF.Ceiling(multiply * MultiplierPlace) + increaseCoin);

        // The finish line has raised the stage already.
        Analytics.Event_Complete(Analytics.PROGRESSION_EVENT, User.Stage - 1, score);
    }

    public static void SendEvent_FailIngame() =>
        Analytics.Event_Fail(Analytics.PROGRESSION_EVENT, User.Stage, score: 0);

    public static void SendEvent_StartBossBattle(int bossId) => Analytics.Event_Start(BossProgression, bossId);

    public static void SendEvent_FinishBossBattle(int bossId, bool isSuccess)
    {
        if (isSuccess)
            Analytics.Event_Complete(BossProgression, bossId, success: 1);
        else
            Analytics.Event_Fail(BossProgression, bossId, score: 0);
    }

    public static void SendEvent_StartArcadeIdle(int enteredCount, int goldAmount) =>
        SendArcade(ProgressionStatus.Start, enteredCount, goldAmount);

    public static void SendEvent_FinishArcadeIdle(int enteredCount, int goldAmount) =>
        SendArcade(ProgressionStatus.Complete, enteredCount, goldAmount);

    // A visit cannot be failed, which leaves that status free to count buildings.
    public static void SendEvent_BuildArcadeIdle(int enteredCount, int buildingId) =>
        SendArcade(ProgressionStatus.Fail, enteredCount, buildingId);

    private static void SendArcade(ProgressionStatus status, int visit, int score) =>
        Outside.Metrics.Progression(status, $"arcade_{visit}", score: score);
}
