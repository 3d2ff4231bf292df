namespace Skarvo.Content;

/// <summary>
/// The final attack runs on the clock of one clip, so the end zone has to be laid out to match. Seconds and distances
/// count from the final-attack line.
/// </summary>
public static class EndZoneTiming
{
    public const float SprintSpeed = 25;
    public const float TakeOffTime = 4.2f;
    public const float StrikeTime = 4.8f;
    public const float LandingTime = 5.4f;
    public const float FinishTime = 5.9f;

    /// <summary>The town is entered at ten times this.</summary>
    public const float WalkSpeed = 2.5f;

    public const float BossZ = SprintSpeed * StrikeTime + 7;

    public const float LastLineZ = SprintSpeed * LandingTime + 7;
}
