/*
 * Picks the level of the scene and builds it under enemyLayer. CreateStage tries a boss stage,
 * then a forced development stage, and then the wave that WaveOf works out from the player's stage
 * number. The last two build through TryCreateWave, which sets curWaveObj and remembers the
 * template in a static field, so that it is still there after the scene is reloaded.
 */
namespace Skarvo;

public sealed partial class BattleManager
{
    private const string WaveFolder = "Prefabs/EnemyWave/";
    private const string StartLevelTestSuffix = "_AA";

    /// <summary>The start-level test swaps these two stages.</summary>
    private static readonly (int Early, int Late) StartLevelTestStages = (2, 29);

    /// <summary>The level of this scene.</summary>
    private static SceneObject? _lastWaveTemplate;

    public WaveInfo curWaveObj { get; private set; } = null!;

    /// <summary>The wave number and template suffix of a stage. Stages go round the waves for ever.</summary>
    internal static (int Wave, string Suffix) WaveOf(int stage, int totalWaveCount, bool isStartLevelTest)
    {
        var (early, late) = StartLevelTestStages;
        var isSwapped = isStartLevelTest && (stage == early || stage == late);
        if (isSwapped)
            stage = stage == early ? late : early;

        // Stages count from 1, hence the shift by one around the remainder: with 30 waves, stage
        // 30 gives 30 and stage 31 gives 1. A stage or total below 1 counts as 1. The swap has
        // been made by now, so in the test stage 2 gives wave 29 with the suffix.
        var wave = (Math.Max(1, stage) - 1) % Math.Max(1, totalWaveCount) + 1;
        return (wave, isSwapped ? StartLevelTestSuffix : "");
    }

    private static WaveInfo? LoadWave(string name) => Resources.Load<WaveInfo>(WaveFolder + name);

    private void CreateStage()
    {
        if (TryCreateStage_Boss() || TryCreateStage_Dev())
            return;

        var (wave, suffix) = WaveOf(
            PlayerDataManager.Shared.curStageNum,
            data_StageConfig.totalWaveCount,
            Remote.Int(RemoteConfig.AB_STARTLV) == 1);

        // A missing hard variant falls back to the normal wave with the same suffix; after that
        // the suffix is dropped, and Wave_1 is the last resort. If none loads, curWaveObj stays
        // null, which OnStart checks.
        var template = Remote.Int(RemoteConfig.AB_HARD) == 1 ? LoadWave($"Wave_{wave}_Hard{suffix}") : null;
        template ??= LoadWave($"Wave_{wave}{suffix}");
        if (template is null)
        {
            Log.Error($"[BattleManager.CreateStage] 스테이지 로드에 실패했습니다. stage: {wave}");
            template = LoadWave($"Wave_{wave}") ?? LoadWave("Wave_1");
            if (template is null)
                return;
        }

        if (TryCreateWave(template.Object))
            Log.Info($"[BattleManager.CreateStage] 일반 스테이지 로드. stage: {wave}".Cyan());
        else
            Log.Error($"[BattleManager.CreateStage] 스테이지 생성에 실패했습니다. stage: {wave}");
    }

    private bool TryCreateStage_Dev()
    {
        if (!BuildSetting.IS_DEV || data_StageConfig.forceStage is not { } template)
            return false;
        if (TryCreateWave(template))
            return true;

        Log.Error("[BattleManaber.TryCreateStage_Dev] 개발용 스테이지 생성에 실패했습니다.");
        // False sends CreateStage on to the ordinary stage.
        return false;
    }

    private bool TryCreateWave(SceneObject template)
    {
        if (ObjectUtil.Instantiate<WaveInfo>(template, enemyLayer) is not { } wave)
            return false;

        // Set only once the level exists, so a failed build leaves both this and the remembered
        // template as they were.
        curWaveObj = wave;

        // Only the latest level is kept built, for a retry: twenty of them would take more memory than all else.
        if (_lastWaveTemplate is not null && _lastWaveTemplate != template)
            Resources.Unload(_lastWaveTemplate);
        _lastWaveTemplate = template;
        return true;
    }
}
