namespace Skarvo;

// The cheat panel's operations. Outside development builds they do nothing.
public sealed partial class BattleManager
{
    internal Sky _cheatGreenSkybox = null!;
    internal Sky _cheatBlackSkybox = null!;

    private bool _cheatIsBackgroundColorSolid;

    public void Cheat_GoNextLevel() => Cheat_GoLevel(User.Stage.SaturatingAdd(1));

    public void Cheat_GoPrevLevel() => Cheat_GoLevel(User.Stage - 1);

    /// <summary>Restarts at that stage, or at the current one when there is no such stage.</summary>
    public void Cheat_GoLevel(int _stageNum)
    {
        if (!BuildSetting.IS_DEV)
            return;

        if (_stageNum > 0)
        {
            PlayerDataManager.Shared.curStageNum = _stageNum;
            User.Save();
        }

        RestartBattle();
    }

    public void Cheat_SaveTime(float minuteAfter)
    {
        if (BuildSetting.IS_DEV)
            Common.UserData.Cheat_SaveCurrentTimeAddMinute(minuteAfter);
    }

    public void Cheat_ShowMeTheMoney()
    {
        if (!BuildSetting.IS_DEV)
            return;

        User.Coin = int.MaxValue;
        User.Save();
    }

    public void Cheat_SetBackgroundToBlack() => ShowSolidBackground(_cheatBlackSkybox);

    public void Cheat_SetBackgroundToGreen() => ShowSolidBackground(_cheatGreenSkybox);

    private void ShowSolidBackground(Sky sky)
    {
        if (!BuildSetting.IS_DEV)
            return;

        _cheatIsBackgroundColorSolid = true;

        // A copy, because the camera's sky is written to when the scene ends.
        mainCam.Sky = sky.Clone();
        ShowBackgrounds(origin: false, gate: false, goodGate: false);
        fogFX_Camera.Enabled = false;
    }
}
