/*
 * Owns the views of the game scene and sets them up in Init, which then hides the loading screen
 * and opens the tutorial or popup that is due. The callbacks given to Init are kept for the input
 * handlers: one starts a run, the other receives a new skin colour. SetMenusActive switches the
 * middle, tap-to-play and bottom views together with the progress bar, while the top bar is
 * switched apart from them. _lockedButtons is shared by the click handlers and the popups.
 */
using Skarvo.Lobby.UI;

namespace Skarvo;

/// <summary>The root of the game scene's screens: the lobby, and what is shown during and after a run.</summary>
public sealed partial class LobbyUIMain : LobbyUIMain_Base
{
    internal FullScreenView _fullScreenView = null!;
    internal TopView _topView = null!;
    internal MiddleView _middleView = null!;
    internal ResultView _resultView = null!;
    internal BottomView _bottomView = null!;
    internal OfflineRewardView _offlineRewardView = null!;
    internal SkipThisLevelView _skipThisLevelView = null!;
    internal ReviveView _reviveView = null!;
    internal ReviveWaitView _reviveWaitView = null!;
    /// <summary>
    /// May be null; Init then skips it, and readers of the ShadowRewardView property must check for
    /// null too.
    /// </summary>
    internal ShadowRewardView? _shadowRewardView;
    internal TrialRewardView _trialRewardView = null!;
    internal ProgressBar _progressBar = null!;
    internal ChatingView _cheatingView = null!;
    internal IngameView _ingameView = null!;
    internal GoldKeyView _goldKeyView = null!;

    /// <summary>
    /// Outlives this object, which makes the boss tutorial open from Init at most once per process.
    /// </summary>
    private static bool _isBossOpen;

    private bool _lockedButtons;
    private Action? _onPlayIngame;
    private Action<int>? _onChangeSkinColor;

    public IngameView IngameView => _ingameView;

    public GoldKeyView GoldKeyView => _goldKeyView;

    public ShadowRewardView? ShadowRewardView => _shadowRewardView;

    public CoinHud CoinHud => _topView.CoinHud;

    public Label StageNumber
    {
        get => _topView.StageNumber;
        set => _topView.StageNumber = value;
    }

    /// <summary>
    /// Reads the middle view as the sign for the whole group. Setting false hides the menus and the
    /// option button but keeps the top bar's coins and stage, unlike HideLobbyUIs.
    /// </summary>
    public bool VisibleLobbyUI
    {
        get => _middleView.Object.ActiveSelf;
        set
        {
            SetMenusActive(value);
            _topView.VisibleOptions = value;
        }
    }

    public bool VisibleStageText
    {
        get => _topView.VisibleStageText;
        set => _topView.VisibleStageText = value;
    }

    public bool VisibleCoinHud
    {
        get => CoinHud.Object.ActiveSelf;
        set => CoinHud.Object.SetActive(value);
    }

    public bool VisibleCheatingView
    {
        get => _cheatingView.Object.ActiveSelf;
        // Ignored outside development builds, so the view keeps whatever state it had.
        set
        {
            if (BuildSetting.IS_DEV)
                _cheatingView.Object.SetActive(value);
        }
    }

    /// <summary>
    /// Needs the view fields assigned first: CoinHud, for one, is read through _topView.
    /// </summary>
    public void Init(Action onPlayIngame, Action<int> onChangeSkinColor)
    {
        _onPlayIngame = onPlayIngame;
        _onChangeSkinColor = onChangeSkinColor;

        _fullScreenView.Init(OnClickPlayGame);
        _topView.Init(OnClickOption);
        _middleView.Init(CoinHud, OnClickMainMenu);
        _resultView.Init();
        _bottomView.Init();
        _offlineRewardView.Init(CoinHud);
        _skipThisLevelView.Init();
        _reviveView.Init();
        _reviveWaitView.Init();
        _shadowRewardView?.Init();
        _trialRewardView.Init();
        _progressBar.Init();
        _goldKeyView.Object.SetActive(false);
        VisibleStageText = true;

        if (SimpleLoading.IsVisibleFullOfScreen)
            SimpleLoading.HideFullOfScreen(null);
        // Compares for equality: with an opening stage of 5, stage 5 shows the tutorial and stage
        // 6 does not.
        if (!_isBossOpen && User.Stage == Remote.Int(RemoteConfig.BOSS_TUTORIAL_OPEN_STAGE))
            ShowBossTutorial();
        // Comes last, as it may lock the buttons until its popup is closed.
        ShowOfflineRewardPopup();
    }

    public void ShowFullScreenView() => _fullScreenView.Object.SetActive(true);

    public void ShowLobbyUIs()
    {
        SetMenusActive(true);
        _topView.Object.SetActive(true);
    }

    public void HideLobbyUIs()
    {
        SetMenusActive(false);
        _topView.Object.SetActive(false);
    }

    private void SetMenusActive(bool isActive)
    {
        _middleView.Object.SetActive(isActive);
        _fullScreenView.Object.SetActive(isActive);
        _bottomView.Object.SetActive(isActive);
        if (isActive)
            _progressBar.Show();
        else
            _progressBar.Hide();
    }
}
