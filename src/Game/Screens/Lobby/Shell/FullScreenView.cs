/*
 * Shows the start button and the localized hint, and forwards a touch on GameStartScreen to the
 * callback that the lobby passes to Init.
 */
namespace Skarvo;

/// <summary>The lobby's tap-to-play area, with its hint.</summary>
public sealed class FullScreenView : FullScreenView_Base
{
    internal GameStartScreen _gameStartScreen = null!;

    private Action? _onClickPlayGame;

    public void Init(Action onClickPlayGame)
    {
        _onClickPlayGame = onClickPlayGame;
        BTN_StartGame.Object.SetActive(true);
        CLS_Tutorial.Visible = true;
        LocaleHelper.Localize(CLS_Tutorial.TMP_TutorialMessage, LocaleKey.LOBBY_TUTORIAL);
        _gameStartScreen.Init(() => _onClickPlayGame?.Invoke());
    }
}
