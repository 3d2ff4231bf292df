/*
 * Counts down to the timed coin reward and swaps its button with the bonus-coin button when the
 * day's rewards are used up. OnEnable starts two routines once the player's stage is high enough:
 * Co_CountTimeReward runs one countdown, and Co_IsNextDay restarts it when the day changes. The
 * remaining time and the daily count live in TimeReward, so a restarted routine picks up from
 * there.
 */
using TimeReward = Skarvo.Lobby.TimeRewardHelper.InLobby;

namespace Skarvo;

public sealed partial class MiddleView
{
    private const int DefaultLastStageWithoutTimeReward = 5;
    private const float DayCheckSeconds = 1;

    private Routine? _countdown;
    private Vector2 _prevGetCoinPos;
    private int _currentCoin;

    /// <summary>
    /// The stage must be above the limit, not equal to it. A remote value of 0 falls back to 5, so
    /// the reward then begins at stage 6.
    /// </summary>
    private static bool IsTimeRewardEnabled =>
        User.Stage > (Remote.Int(RemoteConfig.BOSS_TUTORIAL_OPEN_STAGE) is var stage and not 0
            ? stage
            : DefaultLastStageWithoutTimeReward);

    public void InitTimeReward()
    {
        // Does nothing while the view is inactive; OnEnable calls it again when the view comes
        // back.
        if (Object.ActiveInHierarchy)
            this.SwapCoroutine(ref _countdown, Co_CountTimeReward());
    }

    public void SetTimeRewardDoneUI(bool isDone)
    {
        CLS_TimeRerward.IMG_TimeBg.Object.SetActive(!isDone);
        CLS_TimeRerward.TMP_LeftTime.Object.SetActive(!isDone);
        CLS_TimeRerward.AMT_Alert.Object.SetActive(isDone);
    }

    /// <summary>
    /// Recorded before ShowTimeRewardButton can move the button, since this is the place it returns
    /// to.
    /// </summary>
    protected override void OnCreate() => _prevGetCoinPos = CLS_GetCoin.RTF_Self.AnchoredPosition;

    protected override void OnEnable()
    {
        if (IsTimeRewardEnabled)
        {
            InitTimeReward();
            StartRoutine(Co_IsNextDay());
        }
        else
        {
            ShowTimeRewardButton(false);
        }
        base.OnEnable();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused && IsTimeRewardEnabled)
            TimeReward.RefreshSavedTime();
    }

    /// <summary>The bonus-coin button takes the timed reward's place while that is hidden.</summary>
    private void ShowTimeRewardButton(bool isShown)
    {
        CLS_TimeRerward.Visible = isShown;
        CLS_GetCoin.RTF_Self.AnchoredPosition = isShown ? _prevGetCoinPos : CLS_TimeRerward.RTF_Self.AnchoredPosition;
    }

    private IEnumerator Co_CountTimeReward()
    {
        // A reward that is already due still shows after the daily count is reached; otherwise a
        // count of 3 with a limit of 3 hides the button.
        var hasRewardToday =
            TimeReward.IsTimeup || TimeReward.TodayTimeRewardCount < Remote.Int(RemoteConfig.TIME_REWARD_COUNT);
        ShowTimeRewardButton(hasRewardToday);
        if (!hasRewardToday)
            yield break;

        SetTimeRewardDoneUI(false);
        TimeReward.Refresh();
        // Starts at -1 so that the first pass writes the time; after that the text changes only
        // when the whole second does.
        for (var shown = -1; TimeReward.TimeRewardLeftTime > 0;)
        {
            var seconds = (int)TimeReward.TimeRewardLeftTime;
            if (seconds != shown)
                ShowLeftTime(shown = seconds);
            TimeReward.RefreshLeftTime();
            yield return null;
        }

        TimeReward.SetTimeup();
        // Multiplied as long and capped, so a product above 2147483647 becomes that number instead
        // of wrapping to a negative one.
        _currentCoin = int.CreateSaturating((long)User.Stage * Remote.Int(RemoteConfig.TIME_REWRAD_COIN_MULTIPLE));
        CLS_TimeRewardPopupDone.TMP_TimeReward.Text = $"{_currentCoin}";
        SetTimeRewardDoneUI(true);
        // A player who has the waiting popup open is led on to the finished one.
        if (CLS_TimeRewardPopupWait.Visible)
            StartRoutine(CO_ShowTimeRewardDone());
    }

    /// <summary>
    /// Minutes aren't split into hours: 125 seconds reads 02:05 and 3725 reads 62:05.
    /// </summary>
    private void ShowLeftTime(int seconds) =>
        CLS_TimeRerward.TMP_LeftTime.Text = CLS_TimeRewardPopupWait.TMP_Time.Text =
            $"{seconds / 60:D2}:{seconds % 60:D2}";

    private IEnumerator Co_IsNextDay()
    {
        while (true)
        {
            if (TimeReward.IsNextDay())
                InitTimeReward();
            yield return CoroutineUtil.WaitForSeconds(DayCheckSeconds);
        }
    }
}
