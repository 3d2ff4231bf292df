namespace Skarvo;

public sealed partial class BattleManager
{
    public const string SceneName = "GameScene";

    /// <summary>Reloads the scene for whatever stage the user record now names.</summary>
    public void RestartBattle()
    {
        AdsHelper.ShowInterstitial_AfterIngameReward(null);
        Reload(bossName: "", bossStageNum: 0, bossOfMenu: "");
    }

    public void RestartBattle_ToBossBattle(string bossId, int bossStageNum) => Reload(bossId, bossStageNum, bossId);

    /// <summary>Returns to the lobby, where the boss menu opens again at the boss just fought.</summary>
    public void RestartBattle_AfterBossBattle()
    {
        AdsHelper.ShowInterstitial_AfterBossBattle(null);
        Reload(bossName: "", bossStageNum: 0, BossRaidManager.OpeningBossRaidUI_BossName);
    }

    private static void Reload(string bossName, int bossStageNum, string bossOfMenu)
    {
        ObjectPoolingManager.Instance.ResetAllPooledObjects();

        // This scene reads the values until it is gone, and the next one from its start: change them in between.
        SceneName.LoadSceneAsync()?.Completed.Add(() =>
        {
            BossRaidManager.BossStage_BossName = bossName;
            BossRaidManager.BossStage_BossStageNum = bossStageNum;
            BossRaidManager.OpeningBossRaidUI_BossName = bossOfMenu;
        });
    }
}
