using System.Text.Json;

namespace Skarvo;

/// <summary>The save file of the raid mode.</summary>
public sealed class UserData_BossRaid
{
    public const string FileName = "UserData_BossRaid";

    public List<BossFightData> bossFightDatas { get; init; } = [];

    /// <summary>The saved record, or an empty one, which is then written at once.</summary>
    public static UserData_BossRaid LoadFromLocal()
    {
        if (FileSaveUtil.LoadValid(FileName, Parse) is { } saved)
            return saved;

        var empty = new UserData_BossRaid();
        empty.SaveToLocal();
        return empty;
    }

    public void SaveToLocal() => FileSaveUtil.Save(FileName, JsonSerializer.Serialize(this), true, true);

    private static UserData_BossRaid? Parse(string text)
    {
        if (JsonSerializer.Deserialize<UserData_BossRaid>(text) is not { bossFightDatas: not null } record)
            return null;

        record.bossFightDatas.RemoveAll(fight => fight is null);
        return record;
    }
}
