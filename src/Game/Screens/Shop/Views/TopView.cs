/*
 * Passes a tap on the exit button to the callback given to Init, then plays the tap sound, and
 * gives out the coin counter for UIMain to hand to the bottom view.
 */
namespace Skarvo.Shop.UI;

public abstract class TopView_Base : UIBase
{
    protected internal Button BTN_Exit = null!;
}

/// <summary>The shop's exit button and coin counter.</summary>
public sealed class TopView : TopView_Base
{
    internal CoinHud _coinHud = null!;

    private Action? _onClickExit;

    public CoinHud CoinHud => _coinHud;

    public void Init(Action onClickExit) => _onClickExit = onClickExit;

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Exit)
            return;
        _onClickExit?.Invoke();
        AudioHelper.Tap();
    }
}
