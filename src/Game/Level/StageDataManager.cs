namespace Skarvo;

/// <summary>Looks stages up in the stage table.</summary>
public sealed class StageDataManager
{
    private static StageDataManager? _instance;

    private readonly Dictionary<int, Stage> _stageStaticData = [];

    private StageDataManager() => Init();

    public static StageDataManager Shared => _instance ??= new StageDataManager();

    public void Init()
    {
        foreach (var stage in DataBase.GetValues<Stage>(DataBase.TYPE_BY.ID))
            _stageStaticData[stage.id] = stage;
    }

    /// <summary>What the stage adds to its last elite. Stages past the table's end use its last row.</summary>
    public int GetStageRecommendedLevel(int stageNum)
    {
        var key = Math.Min(Math.Max(1, stageNum), _stageStaticData.Count);
        if (GetStageInfo(key, out var info))
            return info.recommend_lv;

        Log.Error($"Stage Static Data의 ID 가 순차적으로 배열되어있지 않습니다! ID={key} 가 없습니다!");
        return 0;
    }

    public bool GetStageInfo(int stageNum, out StageInfo info)
    {
        info = _stageStaticData.TryGetValue(stageNum, out var stage) ? new(stage.id, stage.recommend_lv) : default;
        return stage is not null;
    }

    public readonly record struct StageInfo(int id, int recommend_lv);
}
