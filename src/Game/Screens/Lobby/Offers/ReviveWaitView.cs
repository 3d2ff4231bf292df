namespace Skarvo;

/// <summary>Holds a revived runner until the player touches the screen.</summary>
public sealed class ReviveWaitView : ReviveWaitView_Base
{
    internal GameStartScreen _gameStartScreen = null!;

    public void Init()
    {
        Hide();
        _gameStartScreen.Init(() => BattleManager.Shared.SwitchPhase(E_GamePhase.RUNNING));
    }

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);
}
