namespace Skarvo.Lobby;

public static class TimeRewardHelper
{
    /// <summary>The lobby's timed reward: a countdown that pays coins a few times a day.</summary>
    public static class InLobby
    {
        public const string KEY_TTRC = "aceh_ttrc";
        public const string KEY_TRLT = "aceh_trlt";
        public const string KEY_TRD = "aceh_trd";

        private const int DefaultSeconds = 120;

        // A countdown stops at 0, so this time can mean "ready and already counted", also after a restart.
        private const float ReadyMark = -1;

        static InLobby()
        {
            // Stored at once: left to its default it would read as today on every later day too.
            TimeRewardDay = SavedDay = TimeRewardDay;
            RefreshSavedTime();
        }

        public static int SavedDay { get; private set; }

        public static DateTime SavedTime { get; private set; }

        public static bool IsOtherDay { get; private set; }

        public static bool IsTimeup => TimeRewardLeftTime < 0;

        public static int TodayTimeRewardCount
        {
            get => Preferences.GetInt(KEY_TTRC);
            set => Preferences.SetInt(KEY_TTRC, value);
        }

        public static float TimeRewardLeftTime
        {
            get => Preferences.GetFloat(KEY_TRLT, RewardSeconds);
            set => Preferences.SetFloat(KEY_TRLT, value);
        }

        public static int TimeRewardDay
        {
            get => Preferences.GetInt(KEY_TRD, Clock.Now.Day);
            set => Preferences.SetInt(KEY_TRD, value);
        }

        private static int RewardSeconds => Math.Max(0, Remote.Int(RemoteConfig.TIME_REWARD_SECONDS));

        /// <summary>Starts the day afresh when the day of the month has changed. A waiting reward is kept.</summary>
        public static bool IsNextDay()
        {
            var today = Clock.Now.Day;
            if (SavedDay == today)
                return false;

            TimeRewardDay = SavedDay = today;
            TodayTimeRewardCount = 0;
            if (!IsTimeup)
                TimeRewardLeftTime = RewardSeconds > 0 ? RewardSeconds : DefaultSeconds;
            IsOtherDay = true;
            return true;
        }

        public static void Refresh()
        {
            if (!IsOtherDay)
                return;

            IsOtherDay = false;
            RefreshSavedTime();
        }

        public static void RefreshSavedTime() => SavedTime = Clock.Now;

        public static void RefreshLeftTime()
        {
            var passed = (float)Math.Max(0, (Clock.Now - SavedTime).TotalSeconds);
            if (!IsTimeup)
                TimeRewardLeftTime = MathF.Max(0, TimeRewardLeftTime - passed);
            RefreshSavedTime();
        }

        public static void SetTimeup()
        {
            if (IsTimeup)
                return;

            TimeRewardLeftTime = ReadyMark;
            TodayTimeRewardCount++;
        }

        public static void SetNextReward()
        {
            TimeRewardLeftTime = RewardSeconds;
            RefreshSavedTime();
        }

        /// <summary>Pays the waiting reward and starts the next countdown, in one step that no end of the game splits.</summary>
        public static void EarnTimeReward(int coin) => Wallet.Earn(coin, claim: SetNextReward);

        public static void TryEarnTimeReward2X(int coin, Action<bool> doneCallback)
        {
            if (Remote.Int(RemoteConfig.TIME_REWARD_COUNT) < TodayTimeRewardCount)
            {
                Log.Error("[AdditionalCointEarnHelper.TryEarnTimeReward] 오늘 접속 보너스 횟수를 초과했습니다.");
                doneCallback(false);
                return;
            }

            AdsHelper.ShowRewardedVideo_TimeReward(isRewarded =>
            {
                if (isRewarded)
                    Wallet.Earn(coin * 2L, claim: SetNextReward);
                doneCallback(isRewarded);
            });
        }
    }
}
