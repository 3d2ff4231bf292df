namespace Nolvanta.Statics;

/// <summary>What each of the three upgrades gives at one level, and what the next level costs.</summary>
public sealed class Upgrade : Data
{
    public float boss_critical;

    /// <summary>Digits, which may be grouped with commas.</summary>
    public string cost = "";
    public int level;
    public int offline_reward;
    public int start_level;
}
