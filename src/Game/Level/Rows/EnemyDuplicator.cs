namespace Skarvo;

/// <summary>Makes a row of fresh enemies behind its own.</summary>
public sealed class EnemyDuplicator() : Duplicator(interval: 2.5f)
{
    private const string UnitPath = "Prefabs/Units/EnemyUnit";
    private const string TailPath = "Prefabs/Units/LastEnemy";
    private const string EndGameSuffix = "_EndGame";
    private const int EndGameLevelStep = 10;
    private const float Scatter = 0.2f;

    /// <summary>The row ends in a richer enemy.</summary>
    public bool isTailBonus;

    /// <summary>The row stands in the end zone, and rises in level.</summary>
    public bool isEndGame;

    protected override void Duplicate()
    {
        for (int index = 1; index < count; index++)
        {
            string path = (isTailBonus && index == count - 1 ? TailPath : UnitPath) + (isEndGame ? EndGameSuffix : "");
            if (Resources.Load<Enemy>(path) is not { } template)
            {
                Log.Error($"[EnemyDuplicator] There is no enemy at {path}.");
                return;
            }

            SceneObject copy = PlaceCopy(template.Object, index);
            copy.Transform.AddX(Chance.Range(-Scatter, Scatter));
            if (isEndGame)
                copy.Get<EnemyInitializer>()?.initialLevel = EndGameLevelStep * index;
        }

        // An arc begins at the pad, where no enemy should stand.
        if (IsArc && Get<Enemy>() is { } first)
        {
            BattleManager.Shared.UnregistEnemy(first);
            Object.SetActive(false);
        }
    }
}
