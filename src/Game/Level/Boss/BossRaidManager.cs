using System.Diagnostics.CodeAnalysis;

namespace Skarvo;

/// <summary>
/// The bosses of the raid mode, the saved state of each, and which of them the game scene is to hold.
/// </summary>
public sealed class BossRaidManager
{
    private static BossRaidManager? _instance;

    private readonly UserData_BossRaid _data = UserData_BossRaid.LoadFromLocal();
    private readonly Dictionary<int, Boss> _bossStaticData = [];

    private BossRaidManager()
    {
        Load();

        // Whatever the file said, a boss is neither dead before the fight nor stronger than any variant makes it.
        foreach (var fight in _data.bossFightDatas)
        {
            if (_bossStaticData.TryGetValue(fight.id, out var boss))
                fight.remainHP = Math.Max(1, Math.Min(fight.remainHP, Math.Max(boss.hp, boss.HP_ABTest)));
        }
    }

    public static BossRaidManager Shared => _instance ??= new BossRaidManager();

    /// <summary>The boss of the boss stage being played; empty on a normal stage.</summary>
    public static string BossStage_BossName { get; set; } = "";

    public static int BossStage_BossStageNum { get; set; }

    /// <summary>The boss at which the raid menu opens when the next normal stage starts; empty for none.</summary>
    public static string OpeningBossRaidUI_BossName { get; set; } = "";

    /// <summary>What a lost duel left of the boss's hit points, on its way to the result screen.</summary>
    public static int BossHPRemain { get; set; }

    public static bool IsBossStage => !string.IsNullOrEmpty(BossStage_BossName);

    /// <summary>Reads the boss table, unless that has been done.</summary>
    public void Load()
    {
        if (_bossStaticData.Count > 0)
            return;

        foreach (var boss in DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID))
        {
            if (boss.Appears)
                _bossStaticData[boss.id] = boss;
        }
    }

    public Boss? GetBossData(int id) => FindBoss("id", id, boss => boss.id == id);

    public Boss? GetBossData(string name) => FindBoss("name", name, boss => boss.name == name);

    public Boss? GetBossDataByStageNum(int stageNum) =>
        FindBoss("stageNum", stageNum, boss => boss.stageNum == stageNum);

    public Boss? GetCurBossData() => GetBossData(BossStage_BossName);

    public bool TryGetBossFightInfo(int id, out BossFightInfo info)
    {
        info = GetBossFightData(id, out var fight) ? InfoOf(fight) : default;
        return fight is not null;
    }

    public bool GetBossFightData(int id, [NotNullWhen(true)] out BossFightData? data)
    {
        data = _data.bossFightDatas.Find(fight => fight.id == id);
        return data is not null;
    }

    public List<BossFightInfo> GetBossFightInfoList() => _data.bossFightDatas.ConvertAll(InfoOf);

    /// <summary>
    /// Saves the outcome of a fight. A boss with nothing left counts as killed and is healed for the next.
    /// </summary>
    public void SaveBossRaidResult(int id, int remainHP)
    {
        if (GetBossData(id) is not { } boss)
            return;

        if (!GetBossFightData(id, out var fight))
            _data.bossFightDatas.Add(fight = new BossFightData { id = id });
        fight.remainHP = remainHP;
        if (remainHP <= 0)
        {
            fight.killCount = fight.killCount.SaturatingAdd(1);
            fight.remainHP = boss.HP_ABTest;
        }

        _data.SaveToLocal();
    }

    public void SaveBossRaidCleared(int id) => SaveBossRaidResult(id, 0);

    public void StartBossBattle(int stageNum)
    {
        if (GetBossDataByStageNum(stageNum) is not { } boss)
            return;

        SimpleLoading.ShowFullOfScreen(() => BattleManager.Shared.RestartBattle_ToBossBattle(boss.name, stageNum));
    }

    private static BossFightInfo InfoOf(BossFightData fight) => new(fight.id, fight.remainHP, fight.killCount);

    private Boss? FindBoss<T>(string column, T value, Func<Boss, bool> matches)
    {
        var boss = _bossStaticData.Values.FirstOrDefault(matches);
        if (boss is null)
            Log.Error($"찾는 {column}의 보스가 없습니다. : {value}");
        return boss;
    }

    /// <summary>A copy of one boss's saved state.</summary>
    public readonly record struct BossFightInfo(int id, int remainHP, int killCount);
}
