namespace Nolvanta.Core;

/// <summary>Brings the services up, then stays as the host of routines that must outlive a scene.</summary>
public sealed partial class App : Behaviour
{
    private const int FrameRate = 60;

    private static App? singleton;

    private bool _isInitialized;

    public enum ResolutionType
    {
        Native,
        _720,
        _900,
        _1080,
    }

    /// <summary>The core is ready, and the loading screen may move on.</summary>
    public static bool IsInitialized => singleton is { _isInitialized: true };

    private static App Host => singleton ?? throw new InvalidOperationException("The start scene has not run yet.");

    public static Routine Coroutine(IEnumerator routine) => Host.StartRoutine(routine);

    /// <summary>Calls back after unscaled seconds, whatever scenes come and go meanwhile.</summary>
    public static Routine After(float seconds, Action callback) =>
        Host.Invoke(CoroutineUtil.WaitForSecondsUnscaled(seconds), callback);

    public static void CancelCoroutine(Routine? target) => ReleaseCoroutine(ref target);

    public static void SwapCoroutine(ref Routine? target, IEnumerator? routine) =>
        BehaviourExtensions.SwapCoroutine(Host, ref target, routine);

    public static void ReleaseCoroutine(ref Routine? target) =>
        BehaviourExtensions.ReleaseCoroutine(singleton, ref target);

    public static void RegistDontDestroy()
    {
        Host.Object.SetActive(true);
        Host.Object.KeepAcrossScenes();
    }

    /// <summary>Asks for a picture whose short side is at most the given one, in the screen's own shape.</summary>
    public static void SetResolution(ResolutionType type)
    {
        int width = Screen.Width, height = Screen.Height;
        int current = Math.Min(width, height);
        int wanted = Math.Min(current, type switch
        {
            ResolutionType.Native => current,
            ResolutionType._900 => 900,
            ResolutionType._1080 => 1080,
            _ => 720,
        });
        Screen.RequestSize(width * wanted / current, height * wanted / current);
    }

    protected override void OnCreate()
    {
        User.Init();
        if (!BuildSetting.IS_DEV && !BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE)
            Log.MinimumLevel = LogLevel.Error;
        Device.TargetFrameRate = FrameRate;

        if (singleton.IsAlive())
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        singleton = this;
        InitErrorSender();
    }
}
