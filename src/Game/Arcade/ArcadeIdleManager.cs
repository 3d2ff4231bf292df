/*
 * Ties the town's objects together and drives a visit through a state machine. OnCreate registers
 * the instance and the states, and OnUpdate steps whichever state is current, which is none until
 * ChangeState is called. Init places the town, or goes to Exit when its prefab does not load;
 * OnPlay then hands over camera, joystick and screen and lets touches count. The movement state
 * feeds pointer input to OnClick, OnDrag and OnClickUp, which steer the movement controller and
 * the runner's animation.
 */
namespace Skarvo;

/// <summary>Runs the town that follows every stage, from its gate to the next-level button.</summary>
public sealed partial class ArcadeIdleManager : Behaviour
{
    public const string GoldPath = "Prefabs/ArcadeIdle/StackItem/Gold";

    private const float TownDistance = 93;
    private const int GoldPoolSize = 70;

    private static ArcadeIdleManager? instance;

    internal Player _player = null!;
    internal StackPlace _stackPlace = null!;
    internal ArcadeIdleCamera _cam = null!;
    internal PlayerMovementController _movementController = null!;
    internal Joystick _joystick = null!;
    internal ArcadeIdleUIMain _idleUIMain = null!;
    internal Transform _arcadeLayer = null!;
    internal Transform _objectPoolLayer = null!;

    /// <summary>
    /// While this is false OnClick refuses the press, and without an accepted press OnDrag does
    /// nothing either.
    /// </summary>
    private bool _isAvailiableForTouch;

    public static ArcadeIdleManager Instance
    {
        get
        {
            if (instance is null)
                Log.Error("instance does not exist.");
            return instance!;
        }
    }

    public SimpleStateMachine<GameStates> StateMachine { get; } = new Visit();

    public Player Player => _player;

    public StackPlace StackPlace => _stackPlace;

    public ArcadeIdleCamera Cam => _cam;

    public Joystick JoyStick => _joystick;

    public ArcadeIdleUIMain IdleUIMain => _idleUIMain;

    public Transform ArcadeLayer => _arcadeLayer;

    /// <summary>Where spent gold waits to be used again.</summary>
    public Transform ObjectPoolLayer => _objectPoolLayer;

    /// <summary>The town, once it is built.</summary>
    public LevelManager? LevelManager { get; private set; }

    public bool IsTouching { get; private set; }

    public static string TownPath(int stage) => $"Prefabs/ArcadeIdle/Level/Arcade_Stage{stage}";

    /// <summary>Builds the town ahead of the runner.</summary>
    public void Init()
    {
        // This writes the count to the town's screen through Instance, so OnCreate must have run.
        // It precedes the loading, so the saved gold is read even when the visit ends at once.
        _stackPlace.Init();
        if (Resources.Load<SceneObject>(TownPath(Common.UserData.ArcadeStage)) is not { } template)
        {
            Log.Error("아케이드 아이들 맵을 생성할 수 없습니다.");
            StateMachine.ChangeState(GameStates.Exit);
            return;
        }

        var position = _player.Transform.Position + Vector3.Forward * TownDistance;
        LevelManager = template.Instantiate(position, Quaternion.Identity, _arcadeLayer).Get<LevelManager>()!;
        LevelManager.Init();
    }

    /// <summary>Hands the runner to the player, once its level has become gold.</summary>
    public void OnPlay()
    {
        _player.HideLevelUI();
        _player.HideWeapons();
        _cam.Init();
        _joystick.Object.SetActive(true);
        _idleUIMain.Init();
        _isAvailiableForTouch = true;
        // The counter goes up before it is sent: a stored 4 is reported as 5, and the finish event
        // in TopView later reads that same 5.
        AnalyticsHelper.SendEvent_StartArcadeIdle(
            ++Common.UserData.NumberOfEnteredArcadeIdle, Common.UserData.StackCount);
    }

    public void OnClick()
    {
        if (!_isAvailiableForTouch)
            return;
        IsTouching = true;
        _player.animator!.Play("Arcade_Run", layer: 0);
    }

    public void OnDrag()
    {
        // A finger held down through the Stack state lands here too: OnClickUp has cleared
        // IsTouching, so the runner stays put until a new press.
        if (!IsTouching)
            return;
        _movementController.SetMovementAvailable(true);
        _movementController.UpdateInputData(_joystick.Horizontal, _joystick.Vertical);
    }

    public void OnClickUp()
    {
        IsTouching = false;
        // The controller keeps its last stick values; it is this flag that stops the runner, at
        // the next physics step.
        _movementController.SetMovementAvailable(false);
        _player.animator!.Play("Arcade_Idle", layer: 0);
    }

    public void SaveGoldCount() => Common.UserData.StackCount = _stackPlace.StackCount;

    protected override void OnCreate()
    {
        // The states find the town only through Instance, so this must be set before any of them
        // starts.
        instance = this;
        SimpleState<GameStates>[] states =
            [new State_Enter(), new State_Movement(), new State_Stack(), new State_Exit()];
        // ToDictionary throws on a repeated key, so each state needs a StateKey of its own. The
        // manager itself is the owner of their coroutines.
        StateMachine.Init(states.ToDictionary(state => state.StateKey), this);
    }

    protected override void OnStart()
    {
        // StackableItem.Take asks for items by this same pool name.
        BattleManager.Shared.CreateObjectPool(StackableItem.PoolName, GoldPath, GoldPoolSize, 0);

        // The first load builds the town's meshes: better behind the loading screen than during the victory.
        Resources.Load<SceneObject>(TownPath(Common.UserData.ArcadeStage));
    }

    protected override void OnUpdate() => StateMachine.Update();
}
