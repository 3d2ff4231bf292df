namespace Skarvo;

/// <summary>The root of a town: its gate, buildings, treasure boxes and bridge, and its tutorial.</summary>
public sealed class LevelManager : Behaviour
{
    internal EnterGate _enterGate = null!;
    internal Building[] _buildings = [];
    internal TreasureBox[] _treasureBoxes = [];
    internal Bridge _bridge = null!;

    private Routine? _guide;

    private static ArcadeIdleManager Town => ArcadeIdleManager.Instance;

    public void Init()
    {
        _enterGate.Init();
        foreach (var building in _buildings)
            building.Init();
        foreach (var box in _treasureBoxes)
            box.Init();
        _bridge.Init();
    }

    /// <summary>Leaves the player only the first building to pay for.</summary>
    public void ShowTutorial()
    {
        ShowFoothold(false);
        ShowTreasureBox(false);
        this.SwapCoroutine(ref _guide, Co_Guide());
    }

    public void EndTutorial()
    {
        this.ReleaseCoroutine(ref _guide);
        ShowFoothold(true);
        ShowTreasureBox(true);
        Town.IdleUIMain.topview.SetTutorialView(true);
    }

    /// <summary>The pad of every building but the first.</summary>
    public void ShowFoothold(bool isShow)
    {
        foreach (var building in _buildings.Where(building => building.ID != Building.EBuildingId.Building_01))
            building.Foothold.Object.SetActive(isShow && !building.IsCompletedLevel);
    }

    public void ShowTreasureBox(bool isShow)
    {
        foreach (var box in _treasureBoxes)
            box.Object.SetActive(isShow);
    }

    public void SaveBuildingData()
    {
        foreach (var building in _buildings)
            building.SaveToCache();
    }

    public bool CheckLevelClear() => _buildings.All(building => building.IsCompletedLevel);

    public void SetNextStage() => Common.UserData.ArcadeStage++;

    private static IEnumerator Co_Guide()
    {
        yield return CoroutineUtil.WaitUntil(() => Town.StateMachine.CurrentStateKey == GameStates.Movement);
        Town.IdleUIMain.topview.SetTutorialView(false);

        // A player too poor to finish the tutorial must be able to go and earn more.
        yield return CoroutineUtil.WaitWhile(() => Town.StackPlace.CanPay);
        Town.IdleUIMain.topview.SetTutorialView(true);
    }
}
