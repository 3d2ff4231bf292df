/*
 * Runs the loading screen from Co_Start: the logos, a gauge while App starts up, the scene load, a
 * short wait for adverts and a quick run to full width. The waiting loops share _gaugeTimer, which
 * counts down from GaugeSeconds and sets the width through AdvanceGauge. The gauge therefore shows
 * time passed, not work done; App.IsInitialized decides when the scene may load.
 */
namespace Nolvanta.Core;

/// <summary>The loading screen: the logos, then a gauge that covers the start-up and the first scene load.</summary>
public sealed partial class Loader : Behaviour
{
    public static int NextSceneIdx = 1;

    private const float GaugeSeconds = 5;
    private const float GaugeStartWidth = 15;
    private const float RunOutSpeed = 5;
    private const float AdvertBudget = 7;
    private const int TestPanelFingers = 3;

    internal RectTransform _loadingGauge = null!;
    internal SceneObject _bar = null!;
    internal Image _loadingMessage = null!;
    internal List<Sprite?> _loadingMessageSprites = [];
    internal List<Sprite?> _loadingMessageSprites_kr = [];
    internal List<Sprite?> _loadingMessageSprites_jp = [];

    private float _gaugeTimer = GaugeSeconds;
    private float _gaugeEndWidth;

    public static bool IsDone { get; private set; }

    /// <summary>Raised once, at the end, and null from then on.</summary>
    public static Signal? OnLoadComplete { get; set; } = new();

    protected override void OnStart() => StartRoutine(Co_Start());

    protected override void OnUpdate()
    {
        if (Pointer.TouchCount >= TestPanelFingers && BuildSetting.IS_DEV)
            AdTestUI.Create();
    }

    private IEnumerator Co_Start()
    {
        // The scene changes while this routine is still running, so its object has to outlive the
        // first scene.
        Object.KeepAcrossScenes();
        // The width laid out in the scene counts as full, so it is read before AdvanceGauge first
        // changes it.
        _gaugeEndWidth = _loadingGauge.Size.X;
        yield return Co_ShowLogos();
        yield return Co_Loading();

        // Listeners run while IsDone is still false. Whoever comes later finds the signal null and
        // has IsDone to go by.
        OnLoadComplete?.Raise();
        OnLoadComplete?.Clear();
        OnLoadComplete = null;
        IsDone = true;
        Object.Destroy();
    }

    private IEnumerator Co_Loading()
    {
        _bar.SetActive(true);
        ShowMessage();
        AdvanceGauge(0);
        // If start-up outlasts GaugeSeconds, the timer is already used up, and the advert wait and
        // the run-out below are both skipped.
        while (!App.IsInitialized)
        {
            AdvanceGauge(Clock.Delta);
            yield return null;
        }

        Ui.InputEnabled = false;
        yield return Scenes.Load(NextSceneIdx);
        Ui.InputEnabled = true;

        yield return Co_WaitForAdverts();
        // Runs the rest at five times the speed, so 2.5 seconds left on the timer take about half
        // a second.
        while (_gaugeTimer > 0)
        {
            AdvanceGauge(RunOutSpeed * Clock.Delta);
            yield return null;
        }

        // The last step seldom lands on zero exactly, so the end width is set outright.
        _loadingGauge.SetWidth(_gaugeEndWidth);

        // The full gauge hides the long frame.
        Memory.GiveBack();
        yield return null;
    }

    private IEnumerator Co_WaitForAdverts()
    {
        // Ends when both adverts are ready, the budget is spent or the gauge timer runs out. After
        // a start-up of three seconds, the timer leaves about two.
        for (float budget = AdvertBudget; budget > 0 && _gaugeTimer > 0; budget -= Clock.Delta)
        {
            if (AppOpenAdManager.Instance.IsAdAvailable && AdManager.IsInterstitialReady())
                yield break;
            AdvanceGauge(Clock.Delta);
            yield return null;
        }
    }

    private void ShowMessage()
    {
        var pictures = App.Language switch
        {
            Language.Japanese => _loadingMessageSprites_jp,
            Language.Korean => _loadingMessageSprites_kr,
            _ => _loadingMessageSprites,
        };
        // An empty list or an empty slot gives null, and the next line then hides the picture.
        _loadingMessage.Sprite = pictures.ElementAtOrDefault(Chance.Range(0, pictures.Count));
        _loadingMessage.Object.SetActive(_loadingMessage.Sprite is not null);
    }

    private void AdvanceGauge(float seconds)
    {
        _gaugeTimer -= seconds;
        // A full timer gives GaugeStartWidth, and 2.5 seconds left gives the width halfway to the
        // end.
        _loadingGauge.SetWidth(Maths.Lerp(GaugeStartWidth, _gaugeEndWidth, 1 - _gaugeTimer / GaugeSeconds));
    }
}
