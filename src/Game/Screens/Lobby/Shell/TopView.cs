/*
 * Shows the stage and the coins, and passes a press on the option button to the callback given to
 * Init.
 */
namespace Skarvo;

/// <summary>The lobby's top bar: the option button, the stage and the coins.</summary>
public sealed class TopView : TopView_Base
{
    internal CoinHud _coinHud = null!;

    private Action? _onClickOption;

    public CoinHud CoinHud => _coinHud;

    /// <summary>
    /// Setting this swaps the label object, not its text; VisibleStageText then acts on the new
    /// label.
    /// </summary>
    public Label StageNumber
    {
        get => TMP_Stage;
        set => TMP_Stage = value;
    }

    public bool VisibleStageText
    {
        get => TMP_Stage.Object.ActiveSelf;
        set => TMP_Stage.Object.SetActive(value);
    }

    public bool VisibleOptions
    {
        get => BTN_Option.Object.ActiveSelf;
        set => BTN_Option.Object.SetActive(value);
    }

    public void Init(Action onClickOption)
    {
        _onClickOption = onClickOption;
        // ResultView.Show turns this off for the result, so each lobby Init turns it on again.
        _coinHud.UseImmediatelyRefresh = true;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Option)
            _onClickOption?.Invoke();
    }
}
