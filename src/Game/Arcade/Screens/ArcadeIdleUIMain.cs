/*
 * Links ArcadeIdleManager to the top view, and lets one options window open at a time.
 */
namespace Skarvo;

/// <summary>The town's screen.</summary>
public sealed class ArcadeIdleUIMain : Behaviour
{
    internal ArcadeIdle.UI.TopView _topView = null!;

    private bool _lockedButtons;

    public ArcadeIdle.UI.TopView topview => _topView;

    public void Init() => _topView.Init(OnClickOption);

    public void ShowUIs(bool isOn) => _topView.ActivateView(isOn);

    public void OnClickOption()
    {
        if (_lockedButtons)
            return;

        // Locked before the call, so a callback that runs at once still leaves the button
        // unlocked.
        _lockedButtons = true;
        OptionsHelper.ShowOverBattle(() => _lockedButtons = false);
    }
}
