/*
 * Builds a boss stage and flies the camera over a level before play. TryCreateStage_Boss loads the
 * wave and, for the long variant, sets three drawn track parts in a row. EnterBossIntro starts the
 * coroutine that shows the goal, flies back and only then switches to a lobby phase; it also
 * serves levels that are not boss stages. IsShortBossTrack decides the wave, the goal shown and
 * whether the boss's hit points appear already in the intro.
 */
using static Skarvo.E_GamePhase;

namespace Skarvo;

// Building a boss stage, and the camera's flight over it.
public sealed partial class BattleManager
{
    private const int BossTrackParts = 3;
    private const float BossTrackFirstPartZ = 42;
    private const float BossTrackPartLength = 140;
    private const float IntroHoldSeconds = 1.4f;
    private const float IntroFlightSeconds = 3;
    private const float IntroAcceleration = 0.02f;

    private static readonly Vector3 IntroCameraOffset = new(-1.5f, 21.1f, -21);

    /// <summary>The variant in which the boss stands at the end of one short track, with no portal before it.</summary>
    private static bool IsShortBossTrack => Remote.Int(RemoteConfig.AB_BOSS) == (int)E_AB_TEST.OTHER;

    /// <summary>
    /// A part that was drawn before gives way to the next one, once, so a repeat is rare but possible.
    /// </summary>
    internal static List<int> PickBossTrackParts(int partCount, Func<int> draw)
    {
        var picks = new List<int>();
        while (picks.Count < BossTrackParts)
        {
            var part = draw();
            // With five parts, draws of 2, 2, 2 give 2, 3, 3, as the next part is not checked
            // again. A second draw of 4 wraps to 0.
            if (picks.Contains(part))
                part = part + 1 < partCount ? part + 1 : 0;
            picks.Add(part);
        }

        return picks;
    }

    private bool TryCreateStage_Boss()
    {
        // False for an ordinary stage too; only a failed load or creation logs an error.
        if (!BossRaidManager.IsBossStage)
            return false;

        var name = IsShortBossTrack ? "Wave_Boss_Shorten" : "Wave_Boss_1";
        if (LoadWave(name) is not { } template)
        {
            Log.Error($"[BattleManager.TryCreateStage_Boss] 보스 스테이지를 로드하지 못했습니다. path: {WaveFolder}{name}");
            return false;
        }

        if (!TryCreateWave(template.Object))
        {
            Log.Error($"[BattleManaber.TryCreateStage_Boss] 보스 스테이지 생성에 실패했습니다. path: {WaveFolder}{name}");
            return false;
        }

        if (!IsShortBossTrack)
            CreateBossTrackParts();
        return true;
    }

    private void CreateBossTrackParts()
    {
        var partCount = data_StageConfig.BSRaid_MaxWavePartsCount;
        foreach (var (index, part) in PickBossTrackParts(partCount, () => Chance.Range(0, partCount)).Index())
        {
            var template = Resources.Load<SceneObject>($"{WaveFolder}WaveParts/WaveParts_{part}");
            // Parts land at 42, 182 and 322.
            var position = new Vector3(0, 0, BossTrackFirstPartZ + BossTrackPartLength * index);
            ObjectUtil.Instantiate(template, enemyLayer, position);
        }
    }

    private void EnterBossIntro()
    {
        StartRoutine(CO_IntroduceBossAndStage());
        if (IsShortBossTrack)
            BossRaidUIMain.ShowBossHP();
    }

    /// <summary>Shows the goal, then flies back to the runner ever faster.</summary>
    private IEnumerator CO_IntroduceBossAndStage()
    {
        while (!Loader.IsDone)
            yield return null;
        SimpleLoading.HideFullOfScreen();

        // The long boss track shows its boss portal, other levels the boss itself; with neither,
        // the flight starts from the offset alone.
        var goal = BossRaidManager.IsBossStage && !IsShortBossTrack ? curWaveObj.portalObj_Boss : curWaveObj.bossEnemy;
        var start = (goal?.Transform.Position ?? Vector3.Zero) + IntroCameraOffset;
        cameraContainer.Position = start;
        yield return CoroutineUtil.WaitForSeconds(IntroHoldSeconds);

        for (float time = 0, haste = 0; time < IntroFlightSeconds;)
        {
            // The haste grows each frame and is added on top of the frame time, so the 3 seconds
            // run out early: at 60 frames a second, after about 94 frames or 1.6 seconds.
            time += Clock.Delta + haste;
            haste += Clock.Delta * IntroAcceleration;
            // Scaling down to zero ends the flight exactly at the world origin, and the clamp
            // stops it from overshooting.
            cameraContainer.Position = start * (1 - Maths.Clamp01(time / IntroFlightSeconds));
            yield return null;
        }

        SwitchPhase(BossRaidManager.IsBossStage ? BS_LOBBY : LOBBY);
    }
}
