namespace Skarvo;

/// <summary>The saved state of one boss that has been fought.</summary>
public sealed class BossFightData
{
    public int id { get; init; } = -1;

    public int remainHP { get; set; }

    public int killCount { get; set; }
}
