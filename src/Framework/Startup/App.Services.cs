/*
 * Holds the start-up steps for the outside services, which Co_Start calls in turn: attribution,
 * social, remote settings, dependencies and the opening advert. The last two are routines that
 * wait across frames. They run once _isInitialized is set, so they do not hold up the loading
 * screen.
 */
using System.Globalization;

namespace Nolvanta.Core;

public sealed partial class App
{
    private const float DependencyBudget = 15;
    private const int SecretParts = 5;

    private static bool _isSocialStarted;

    private static void StartAttribution()
    {
        if (BuildSetting.ATTRIBUTION_KEY.Length > 1)
        {
            Outside.Attribution.Start(new AttributionConfig(
                BuildSetting.ATTRIBUTION_KEY, BuildSetting.IS_DEV, ParseSecret(BuildSetting.ATTRIBUTION_SECRET)));
        }
    }

    /// <summary>Reads "(1, 2, 3, 4, 5)"; anything but five integers is no secret.</summary>
    private static long[]? ParseSecret(string text)
    {
        // With spaces and brackets gone, "(1, 2, 3, 4, 5)" becomes "1,2,3,4,5" and splits into
        // five parts.
        string[] parts = string.Concat(text.Where(letter => letter is not (' ' or '(' or ')'))).Split(',');
        var secret = new long[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!long.TryParse(parts[i], CultureInfo.InvariantCulture, out secret[i]))
                return null;
        }
        // Parsing alone is not enough: "(1, 2)" gives two good numbers, but the wrong count, so
        // the result is null.
        return secret.Length == SecretParts ? secret : null;
    }

    private static void StartSocial()
    {
        if (_isSocialStarted)
            return;

        // A service that is already up is activated directly; otherwise the activation is passed
        // on as the callback, to follow initialisation.
        if (Outside.Social.IsInitialized)
            Outside.Social.ActivateApp();
        else
            Outside.Social.Initialize(Outside.Social.ActivateApp);
        _isSocialStarted = true;
    }

    private static void ListenToRemoteConfig()
    {
        Log.Info("[App] Registering for remote-configuration updates.");
        // The listener keeps this instance, so assigning another service to Outside later does not
        // move the subscription.
        var settings = Outside.RemoteSettings;
        settings.Updated += () => ApplyRemoteConfig(settings.ReadAll(), settings.Find);
    }

    private static IEnumerator Co_CheckDependencies()
    {
        // The answer may come on another thread, so it is only looked at from here.
        var check = new TaskCompletionSource<DependencyStatus>();
        Outside.Dependencies.CheckAndFix(status => check.TrySetResult(status));
        // If the budget runs out first, the check ends without a log entry and start-up goes on.
        yield return CoroutineUtil.WaitForSecondsOrUntil(DependencyBudget, () => check.Task.IsCompleted);
        if (!check.Task.IsCompleted)
            yield break;

        // The task has completed by now, so reading Result does not block the frame.
        if (check.Task.Result != DependencyStatus.Available)
            Log.Error($"[App] Could not resolve the services' dependencies: {check.Task.Result}");
        yield return null;
    }

    private static IEnumerator Co_GreetWithAdvert()
    {
        // NoAds rules the advert out at any stage; otherwise stage 1 or below skips it unless
        // IsOnOpenAppAds is set.
        if (User.NoAds || (User.Stage <= 1 && !User.IsOnOpenAppAds))
            yield break;

        // The loading screen waits for _isInitialized, not for this routine, so it may still be
        // showing here.
        yield return CoroutineUtil.WaitUntil(() => Loader.IsDone);
        AppOpenAdManager.Instance.ShowAdIfAvailable();
    }
}
