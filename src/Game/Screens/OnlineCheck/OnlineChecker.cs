/*
 * Lets play go on at once for a player without adverts, and otherwise once a web request succeeds.
 * A failed request opens the notice and keeps the waiting callback in a static field until a retry
 * succeeds, when HideView removes the notice and runs it. A routine on a helper object waits for
 * the request, so answers are given from that routine.
 */
namespace Skarvo;

/// <summary>Holds play behind a notice while adverts are on and the internet cannot be reached.</summary>
public static class OnlineChecker
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Exists to run the routine, which a static class cannot do itself; it is created on first use
    /// and kept across scenes.
    /// </summary>
    private static _Comp? _comp;
    private static OfflineNotiView? _view;
    private static Action? _doneCallback;
    /// <summary>
    /// True while a retry is running, so further clicks start no second request.
    /// </summary>
    private static bool _lockedButtons;

    /// <param name="doneCallback">Called once play may go on; dropped when the notice is already open.</param>
    public static void Check(Action? doneCallback)
    {
        if (_view.IsAlive())
            return;

        if (User.NoAds)
        {
            doneCallback?.Invoke();
            return;
        }

        CheckNetwork(isOnline =>
        {
            if (isOnline)
            {
                doneCallback?.Invoke();
                return;
            }

            _doneCallback = doneCallback;
            ShowView();
        });
    }

    /// <summary>Sends one request. A build with no address to ask counts as online.</summary>
    public static void CheckNetwork(Action<bool> onAnswer)
    {
        if (!_comp.IsAlive())
        {
            _comp = new SceneObject("OnlineChcker").Add<_Comp>();
            _comp.Object.KeepAcrossScenes();
        }

        _comp.StartRoutine(Co_CheckNetwork(onAnswer));
    }

    public static void ShowView()
    {
        _lockedButtons = false;
        if (!_view.IsAlive())
            _view = ObjectUtil.LoadAndInstantiate<OfflineNotiView>("OfflineNotiView", null);
        if (_view is null)
        {
            Log.Error("[OnlineChecker] 오프라인 노티 뷰 를 생성하지 못했습니다.");
            // Without a notice there is no button to retry with, so play goes on.
            _doneCallback?.Invoke();
            return;
        }

        _view.Init(OnClickCheckAgain);
    }

    public static void HideView()
    {
        _view?.Object.Destroy();
        _view = null;
        SimpleLoading.HidePartsOfScreen();
        _doneCallback?.Invoke();
        _lockedButtons = false;
    }

    public static void OnClickCheckAgain(Action? onFailCallback)
    {
        if (_lockedButtons)
            return;

        _lockedButtons = true;
        CheckNetwork(isOnline =>
        {
            _lockedButtons = false;
            if (isOnline)
                HideView();
            else
                onFailCallback?.Invoke();
        });
    }

    private static IEnumerator Co_CheckNetwork(Action<bool> onAnswer)
    {
        var address = BuildSetting.ONLINE_CHECK_URL;
        var request = address.Length > 0 ? IsReachable(address) : Task.FromResult(true);
        while (!request.IsCompleted)
            yield return null;

        // A timeout or network error ends the task as cancelled or faulted, and reading Result
        // would then throw; the first test turns both into offline.
        var isOnline = request.IsCompletedSuccessfully && request.Result;
        Log.Info($"Is Online : {isOnline}");
        onAnswer(isOnline);
    }

    private static async Task<bool> IsReachable(string address)
    {
        using var client = new HttpClient { Timeout = RequestTimeout };
        // Only the headers are awaited, and a final status outside 200 to 299 counts as offline.
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead)
            .ConfigureAwait(false);
        return response.IsSuccessStatusCode;
    }

    private sealed class _Comp : Behaviour;
}
