/*
 * Creates the overlay's view on first use and passes show and hide requests on to it. Each request
 * goes through InitView, which reuses the living view or loads, instantiates, keeps and
 * initialises a new one. The settings and the view are held in static fields, so scenes share
 * them.
 */
namespace Nolvanta.Util;

/// <summary>
/// The overlay above every scene: a full-screen fade for scene changes, and a dim that blocks input while
/// something slow runs. Callbacks come even when there is no view, so that nobody waits for ever.
/// </summary>
public static class SimpleLoading
{
    public const string FOLDER_SETTINGS = "Nolvanta";
    public const string FILE_SETTINGS = "SimpleLoadingSettings";
    public const string SettingsPath = $"{FOLDER_SETTINGS}/{FILE_SETTINGS}";

    private static SimpleLoadingSettings? _settings;
    private static SimpleLoadingView? _view;

    /// <summary>
    /// Asking about visibility does not create a view; with none alive the answer is false.
    /// </summary>
    public static bool IsVisibleFullOfScreen => _view.IsAlive() && _view.IsVisibleFullOfScreen;

    public static bool IsVisiblePartsOfScreen => _view.IsAlive() && _view.IsVisiblePartsOfScreen;

    public static void ShowFullOfScreen(Action? doneCallback = null)
    {
        if (InitView() is { } view)
            view.ShowFullOfScreen(doneCallback);
        else
            doneCallback?.Invoke();
    }

    public static void HideFullOfScreen(Action? doneCallback = null)
    {
        // Hiding may create the view too. A new view starts hidden, so its callback then runs at
        // once.
        if (InitView() is { } view)
            view.HideFullOfScreen(doneCallback);
        else
            doneCallback?.Invoke();
    }

    public static void ShowPartsOfScreen() => InitView()?.ShowPartsOfScreen();

    public static void HidePartsOfScreen() => InitView()?.HidePartsOfScreen();

    private static SimpleLoadingSettings InitSettings()
    {
        // A failed load leaves the field null, so the next request tries again. The empty settings
        // returned meanwhile are not stored.
        _settings ??= Resources.Load<SimpleLoadingSettings>(SettingsPath);
        if (_settings is null)
            Log.Error("[SimpleLoading.InitSettings] 셋팅 파일을 로드하지 못했습니다.");
        return _settings ?? new SimpleLoadingSettings();
    }

    private static SimpleLoadingView? InitView()
    {
        var settings = InitSettings();
        // A living view keeps the settings it was created with; a destroyed one is replaced below.
        if (_view.IsAlive())
            return _view;

        if (Resources.Load<SceneObject>(nameof(SimpleLoadingView)) is not { } template)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다.");
            return null;
        }

        _view = ObjectUtil.Instantiate<SimpleLoadingView>(template, null);
        if (_view is null)
            Log.Error("[SimpleLoading.InitView] 뷰 생성에 실패했습니다.");
        _view?.Object.KeepAcrossScenes();
        // Init comes before the view is handed out, because it hides both overlays and sets the
        // starting alpha that the first fade begins from.
        _view?.Init(settings);
        return _view;
    }
}
