/*
 * Finds the boss's row in the table and loads the skin at its resource path. Both lookups share
 * rows that are cached on first use, and both log an error and return null when no row or skin is
 * found. OnCreate sets the shared instance, so this object has to be created before others ask for
 * it.
 */
namespace Skarvo;

/// <summary>Picks the model of a level's boss: by the stage number, or by name on a boss stage.</summary>
public sealed class BattleBossSpawnManager : Behaviour
{
    private static BattleBossSpawnManager? _shared;

    private Boss[]? _bossInfoArray;

    public static BattleBossSpawnManager Shared => SceneSingleton.Require(_shared);

    private Boss[] Rows => _bossInfoArray ?? GetBossData();

    public Boss[] GetBossData() => _bossInfoArray = [.. DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID)];

    /// <summary>The number of bosses that take turns on normal stages.</summary>
    public int CountMaxPhase() => Rows.Count(boss => boss.Appears);

    public BattleBossSkin? GetCurBossSkin()
    {
        var maxPhase = CountMaxPhase();
        if (maxPhase <= 0)
        {
            Log.Error("미리 설정된 보스 스킨이 없습니다! : BattleBossSpawnManager");
            return null;
        }

        if (maxPhase == 1)
            Log.Error("[BattleBossSpawnManager] The table has only one boss, so every stage meets it.");

        // The gap between the first two rows is the length of each boss's turn, so row order
        // matters. With appear_stage 1 and 6 and three bosses, stage 12 gives 11 / 5 = 2, the
        // third row, and stage 16 gives 3 % 3 = 0, the first again.
        var interval = maxPhase > 1 ? Rows[1].appear_stage - Rows[0].appear_stage : 0;
        var turn = interval > 0 ? (Math.Max(1, User.Stage) - 1) / interval : 0;
        var skin = Resources.Load<BattleBossSkin>(Rows[turn % maxPhase].resource);
        if (skin is null)
            Log.Error("미리 설정된 보스 스킨에 Null 이 들어가 있습니다! : BattleBossSpawnManager");
        return skin;
    }

    public BattleBossSkin? GetBossSkinByName(string name)
    {
        var path = Rows.LastOrDefault(boss => boss.name == name)?.resource;
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($"BattleBossSpawnManager : 보스이름의 데이터가 없습니다. : {name} ");
            return null;
        }

        var skin = Resources.Load<BattleBossSkin>(path);
        if (skin is null)
            Log.Error($"스킨 데이터가 없습니다. {path} : BattleBossSpawnManager");
        return skin;
    }

    protected override void OnCreate() => _shared = this;
}
