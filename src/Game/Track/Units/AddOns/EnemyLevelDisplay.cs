namespace Skarvo;

/// <summary>Writes an enemy's level. Unless told otherwise, it shows the enemy on its parent object.</summary>
public abstract class EnemyLevelDisplay : Behaviour
{
    public Enemy? hostEnemy;
    public Label levelText = null!;

    public abstract void UpdateHostLevelChanged();

    protected override void OnStart()
    {
        hostEnemy ??= Transform.Parent?.Get<Enemy>();
        if (hostEnemy is null)
            Log.Error($"There is no HostUnit!! ({GetType().Name}) : {Transform.Parent?.Name}");
        else
            UpdateHostLevelChanged();
    }

    protected void ShowLevel(int level) => levelText.Text = FormattableString.Invariant($"Lv{level}");
}
