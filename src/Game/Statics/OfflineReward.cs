namespace Nolvanta.Statics;

/// <summary>A reward for time away. The game takes that from <see cref="Upgrade"/> and reads none of these.</summary>
public sealed class OfflineReward : Data
{
    public int lv;
    public int reward_cnt;
    public int reward_type;
}
