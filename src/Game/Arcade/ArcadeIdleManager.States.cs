/*
 * Defines the states of a town visit and the machine that guards its end. Enter passes straight on
 * to Stack, which halts the runner; Movement turns the pointer into calls on the manager each
 * frame; Exit closes the town and switches the battle's phase. The states hold no data and reach
 * the town through Instance.
 */
namespace Skarvo;

public sealed partial class ArcadeIdleManager
{
    /// <summary>A visit ends for good: whatever finishes late cannot hand the runner back to the player.</summary>
    private sealed class Visit : SimpleStateMachine<GameStates>
    {
        public override void ChangeState(GameStates key, object? param = null)
        {
            // With no state current the key is the default, Enter, so a first change passes. The
            // base class makes Exit current before starting it, so even a change asked for during
            // its _Start is dropped, and its clean-up runs once.
            if (CurrentStateKey != GameStates.Exit)
                base.ChangeState(key, param);
        }
    }

    private sealed class State_Enter : SimpleState<GameStates>
    {
        public override GameStates StateKey => GameStates.Enter;

        protected override void _Start(GameStates preStateKey, object? startParam) => ChangeState(GameStates.Stack);
    }

    private sealed class State_Stack : SimpleState<GameStates>
    {
        public override GameStates StateKey => GameStates.Stack;

        protected override void _Start(GameStates preStateKey, object? startParam) => Instance.OnClickUp();
    }

    private sealed class State_Movement : SimpleState<GameStates>
    {
        public override GameStates StateKey => GameStates.Movement;

        protected override void _Update()
        {
            // Release comes before press: when both fall in one frame, the old touch ends and the
            // new one stays. The other order would end the new touch at once.
            if (Pointer.WasReleased)
                Instance.OnClickUp();
            if (Pointer.WasPressed)
                Instance.OnClick();

            // A touch can also end unreported, behind an advert or within the frame in which it began.
            if (Pointer.IsHeld)
                Instance.OnDrag();
            else if (Instance.IsTouching)
                Instance.OnClickUp();
        }
    }

    private sealed class State_Exit : SimpleState<GameStates>
    {
        public override GameStates StateKey => GameStates.Exit;

        protected override void _Start(GameStates preStateKey, object? startParam)
        {
            var town = Instance;
            var battle = BattleManager.Shared;
            battle.UIMain.Object.SetActive(true);
            town.IdleUIMain.ShowUIs(false);
            // LevelManager is null when no town could be loaded and Init came straight here.
            town.LevelManager?.ShowTreasureBox(false);
            battle.UIMain.IngameView.HidePraises();
            town.JoyStick.Object.SetActive(false);
            town.OnClickUp();
            town.LevelManager?.SaveBuildingData();
            battle.SwitchPhase(E_GamePhase.GOLD_KEY_REWARD);
            ObjectPoolingManager.Instance.ResetAllPooledObjects();
        }
    }
}
