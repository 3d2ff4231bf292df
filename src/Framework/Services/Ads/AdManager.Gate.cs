using static Nolvanta.Core.Analytics;

namespace Nolvanta.Core;

public sealed partial class AdManager
{
    private const int ShortestInterval = 5;
    private const string DefaultPlacement = nameof(AnalyticsString.FB_Placement.levelend);

    private static DateTime _prvTime = DateTime.MinValue;
    private static int _adCounter;

    /// <summary>Shows an interstitial if the remote settings allow one now, and calls back once either way.</summary>
    public static void ShowInterstitialByCondition(Action? callback, string? placement)
    {
        LogFunnel(FUNNEL_AD_IS.ADFN_ISC_S);
        if (Enable)
        {
            LogFunnel(FUNNEL_AD_IS.ADFN_ISC_1_CHECK);
            if (CheckInterstitial(User.Stage))
            {
                TryInterstitial(callback, string.IsNullOrEmpty(placement) ? DefaultPlacement : placement);
                return;
            }
            if (!IsInterstitialReady())
                LoadInterstitial();
        }
        callback?.Invoke();
    }

    /// <summary>Whether an interstitial may be tried. A pass counts against the cap, shown or not.</summary>
    public static bool CheckInterstitial(int stage)
    {
        LogFunnel(FUNNEL_AD_IS.ADFN_ISC_2_ON);
        if (Setting(RemoteConfig.IS_ON) is null or 0)
            return Refuse("꺼져있는 상태 입니다.");

        LogFunnel(FUNNEL_AD_IS.ADFN_ISC_3_LV);
        if (Setting(RemoteConfig.IS_START_LV) is not { } startStage || stage < startStage)
            return Refuse($"노출 시작 스테이지에 도달하지 못했습니다. stage: {User.Stage}");

        LogFunnel(FUNNEL_AD_IS.ADFN_ISC_4_INTER);
        int? interval = Setting(RemoteConfig.IS_INTERVAL);
        double elapsed = (Clock.Now - User.LastAdTime).TotalSeconds;
        if (interval == null || elapsed < Math.Max(ShortestInterval, interval.Value))
            return Refuse($"노출 쿨타임 중 입니다. timeSec: {elapsed},  interval: {interval}");

        LogFunnel(FUNNEL_AD_IS.ADFN_ISC_5_N_N);
        return IsUnderCap();
    }

    private static bool IsUnderCap()
    {
        // With nothing after the ';' the cap is unknown, so the gate stays shut. A part that is no number reads as 0.
        if (RemoteConfig.IS_N_SECSHOW.GetRemoteConfigValue().Split(';') is not [var first, var second, ..]
            || string.IsNullOrWhiteSpace(second))
            return Refuse("IS_N_SECSHOW is not of the form seconds;shows.");

        var (seconds, shows) = (first.IntValue(), second.IntValue());
        if ((Clock.Now - _prvTime).TotalSeconds > seconds)
        {
            // The pass that opens a period is not counted, so a period allows one more than the setting says.
            _prvTime = Clock.Now;
            _adCounter = 0;
            return true;
        }
        return _adCounter++ < shows || Refuse($"{seconds} 초당 {shows} 번 노출 보다 많이 불렸습니다.");
    }

    private static void TryInterstitial(Action? callback, string placement)
    {
        EVENT_AdInterstitial(Ad_Action.start, placement);
        LogFunnel(FUNNEL_AD_IS.ADFN_ISC_6_TRY);
        ShowInterstitial(shown =>
        {
            if (shown)
                LogFunnel(FUNNEL_AD_IS.ADFN_ISC_E);
            EVENT_AdInterstitial(shown ? Ad_Action.shown : Ad_Action.dismissed, placement);
            callback?.Invoke();
        }, placement);
    }

    /// <summary>Null if the table has no such row.</summary>
    private static int? Setting(string key) => DataBase.Get<RemoteConfig>(key)?.value.IntValue();

    private static bool Refuse(string reason)
    {
        Log.Info($"<color=#ff5555>[AdManager.CheckInterstitial]</color> {reason}");
        return false;
    }
}
