/*
 * Runs the start-up routine through services, tables, audio, adverts and notifications, then sets
 * _isInitialized, which lets the loading screen move on. The order matters: the tables load before
 * ListenToRemoteConfig, because remote values are written over their rows. The steps after the
 * flag, from loading the app-open advert onwards, run while the loading screen carries on.
 */
namespace Nolvanta.Core;

public sealed partial class App
{
    private const string ParserName = "Nolvanta.Statics.Parser";

    protected override void OnStart() => StartRoutine(Co_Start());

    /// <summary>One service a frame, so that the logo keeps moving.</summary>
    private IEnumerator Co_Start()
    {
        Object.KeepAcrossScenes();
        yield return null;

        StartAttribution();
        yield return null;

        StartSocial();
        yield return null;

        yield return Co_LoadTables();
        AudioManager.Init(sfxPoolingCount: 64, autoClearCondition: 64, autoClearTargetCount: 32);
        yield return null;

        AdManager.Init();
        yield return null;

        // StartSocial may have left initialisation pending, so the state is asked for again here.
        if (Outside.Social.IsInitialized)
            Outside.Social.EnableAdvertiserTracking();
        yield return null;
        yield return null;

        Analytics.Init();
        yield return null;

        ListenToRemoteConfig();
        MobileNotificationRegister.Initilize();
        yield return CoroutineUtil.WaitUntil(() => MobileNotificationRegister.isInitialized);
        MobileNotificationRegister.RegistMobileNotification();
        yield return null;

        _isInitialized = true;
        yield return null;

        AppOpenAdManager.Instance.LoadAd();
        yield return null;

        yield return Co_CheckDependencies();
        yield return Co_GreetWithAdvert();
    }

    private static IEnumerator Co_LoadTables()
    {
        // Without a parser the routine logs an error and ends, and Co_Start carries on with no
        // tables loaded.
        if (ParserRegistry.Create(ParserName) is not { } parser)
        {
            Log.Error($"{ParserName} is null");
            yield break;
        }

        bool isLoading = true;
        Helper.Init(parser);
        Helper.Load(isSuccess =>
        {
            // Cleared on failure as well, or the wait below would not end; a failed load only
            // leaves the database unmarked.
            isLoading = false;
            if (isSuccess)
                DataBase.SetInitialized();
        });
        yield return CoroutineUtil.WaitWhile(() => isLoading);
    }
}
