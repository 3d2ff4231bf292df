/*
 * Writes the host's initialLevel, and leaves the label alone without a host.
 */
namespace Skarvo;

/// <summary>A plain level label.</summary>
public sealed class EnemyAddOn_ShowLevel : EnemyLevelDisplay
{
    public override void UpdateHostLevelChanged()
    {
        if (hostEnemy is not null)
            ShowLevel(hostEnemy.initialLevel);
    }
}
