namespace Skarvo;

/// <summary>Says that there is no connection, until a retry finds one.</summary>
public sealed class OfflineNotiView : OfflineNotiView_Base
{
    private static readonly Vector2 TryAgainPosition = new(0, -96.5f);

    private Action<Action>? _onCheckAgain;

    /// <param name="onCheckAgain">Is given what to do when the connection is still missing.</param>
    public void Init(Action<Action> onCheckAgain) => _onCheckAgain = onCheckAgain;

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_TryAgain || _onCheckAgain is null)
            return;

        SimpleLoading.ShowPartsOfScreen();
        _onCheckAgain(SimpleLoading.HidePartsOfScreen);
    }

    protected override void OnStart()
    {
        LocaleHelper.Localize(TMP_Title, LocaleKey.OFFLINENOTI_TITLE);
        LocaleHelper.Localize(TMP_Message, LocaleKey.OFFLINENOTI_MSG);
        LocaleHelper.Localize(TMP_TryAgain, LocaleKey.OFFLINENOTI_TRYAGAIN);
        BTN_TryAgain.RectTransform.AnchoredPosition = TryAgainPosition;
    }
}
