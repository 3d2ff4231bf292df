/*
 * Shows the carried gold and routes the town's two buttons. Init, reached from
 * ArcadeIdleManager.OnPlay through ArcadeIdleUIMain, sets the texts, stores the options handler
 * and shows the view; StackPlace may write goldText before that. The next-level button moves the
 * state machine to Exit, which hides the view again.
 */
namespace Skarvo.ArcadeIdle.UI;

public class TopView_Base : UIBase
{
    protected internal Button BTN_Option = null!;
    protected internal Button BTN_NextLevel = null!;
    protected internal SceneObject GO_GoldPanel = null!;
    protected internal Label TMP_Gold = null!;
    protected internal Label TMP_NextLevel = null!;
    protected internal Label TMP_Tutorial = null!;
}

/// <summary>The carried gold, the options, and the way out of the town.</summary>
public sealed class TopView : TopView_Base
{
    private Action? _onClickOption;

    public string goldText
    {
        set => TMP_Gold.Text = value;
    }

    public void Init(Action OnClickOption)
    {
        LocaleHelper.Localize(TMP_Tutorial, LocaleKey.ARCADE_TUTORIAL_GUIDE);
        LocaleHelper.Localize(TMP_NextLevel, LocaleKey.ARCADE_NEXTLEVEL_BTN);
        _onClickOption = OnClickOption;
        ActivateView(true);
    }

    public void ActivateView(bool isOn) => Object.SetActive(isOn);

    /// <param name="onTutorial">False shows the guide; true puts the next-level button in its place.</param>
    public void SetTutorialView(bool onTutorial)
    {
        TMP_Tutorial.Object.SetActive(!onTutorial);
        BTN_NextLevel.Object.SetActive(onTutorial);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Option)
        {
            // The handler is null until Init, so an earlier press does nothing.
            _onClickOption?.Invoke();
        }
        else if (button == BTN_NextLevel)
        {
            var town = ArcadeIdleManager.Instance;
            AnalyticsHelper.SendEvent_FinishArcadeIdle(
                Common.UserData.NumberOfEnteredArcadeIdle, town.StackPlace.StackCount);
            // Hidden so that a second press cannot send the finish event again; the machine drops
            // a repeated Exit, but the event goes out before that check.
            BTN_NextLevel.Object.SetActive(false);
            town.StateMachine.ChangeState(GameStates.Exit);
        }
    }
}
