namespace Skarvo;

/// <summary>Stops the arriving runner and turns its level into gold.</summary>
public sealed class EnterGate : Behaviour
{
    /// <summary>About how many items fly for a high level; the rest of its gold is counted up front.</summary>
    private const int FlyingItems = 50;

    internal AI_Foothold foothold = null!;

    /// <summary>Closes the way back.</summary>
    internal SceneObject _enterWall = null!;

    private bool isEnter;

    private static ArcadeIdleManager Town => ArcadeIdleManager.Instance;

    public void Init() => foothold.AddActions(EnterProc, StayProc, ExitProc);

    public void EnterProc()
    {
        if (BattleManager.Shared.phase != E_GamePhase.IDLE_ENTER)
            return;

        BattleManager.Shared.SwitchPhase(E_GamePhase.NONE);
        Town.Player.SwitchPhase(E_PlayerPhase.NONE);
        Town.StateMachine.ChangeState(GameStates.Enter);

        // A long frame may have carried the runner right across the pad, and then no stay would follow.
        StayProc();
    }

    public void StayProc()
    {
        if (isEnter || Town.StateMachine.CurrentStateKey != GameStates.Stack)
            return;
        isEnter = true;
        StartRoutine(Co_ConvertLevel(Town.Player, Town.StackPlace));
    }

    public void ExitProc() => _enterWall.SetActive(true);

    private IEnumerator Co_ConvertLevel(Player player, StackPlace stack)
    {
        // A level under the number of flying items flies one item a unit and counts nothing up front.
        int remaining = player.level;
        int step = Math.Max(1, remaining / FlyingItems);
        stack.Add(Math.Max(0, remaining - FlyingItems));
        while (remaining > 0)
        {
            remaining = Math.Max(0, remaining - step);
            player.level = remaining;
            player.SetLevelUI(remaining);
            stack.DoStack(StackableItem.Take(Transform.Position).Object);
            yield return CoroutineUtil.WaitForSeconds(StackPlace.ItemInterval);
        }

        Town.SaveGoldCount();
        Town.StateMachine.ChangeState(GameStates.Movement);
        Town.OnPlay();
    }
}
