/*
 * Keeps a townsperson's scene parts and feeds its state machine. The object hides itself on
 * creation; when Building.ShowNpcs activates it, OnEnable builds the states, hands them this Npc
 * and starts Appearing. From then on OnUpdate drives the current state, while the contact
 * callbacks only keep _isPlayerInsideTrigger, which the states read to decide on Looking.
 */
namespace Skarvo;

/// <summary>A townsperson, who pops up when its building is finished, strolls about and greets the runner.</summary>
public sealed partial class Npc : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public const float ROTATION_SPEED = 540;
    public const int INTERACTION_ANIMATION_COUNT = 3;

    internal Animator _animator = null!;
    internal Transform _modelParent = null!;
    internal List<ParticleSystem>? _emoticons = null;
    internal Curve _appearScaleCurve = null!;
    internal float _moveAreaRadius = 0;

    private readonly SimpleStateMachine<E_NpcState> _stateMachine = new();
    private Vector3 _baseLocalPosition;
    private bool _isPlayerInsideTrigger;

    public enum E_NpcState
    {
        Appearing,
        Moving,
        Waiting,
        Looking,
    }

    public E_NpcState State => _stateMachine.CurrentStateKey;

    public void ShowEmoticon()
    {
        if (_emoticons is { Count: > 0 })
            _emoticons.GetRandom().Play();
    }

    /// <param name="speed">The most degrees to turn by.</param>
    public void RotateTowards(Vector3 direction, float speed)
    {
        var goal = Quaternion.Look(direction);
        float angle = Quaternion.Angle(Transform.Rotation, goal);
        // Slerp wants a share of the way, not degrees: 90 to go at 10.8 gives 0.12. An angle of 0
        // takes the goal branch, so nothing is divided by zero.
        Transform.Rotation = angle <= speed ? goal : Quaternion.Slerp(Transform.Rotation, goal, speed / angle);
    }

    // Hidden until its building shows it.
    protected override void OnCreate() => Object.SetActive(false);

    protected override void OnEnable()
    {
        if (Get<RigidBody>() is null)
            Log.Error("Npc: Rigidbody가 없습니다");

        // Only the model is hidden, since the object must stay active for OnUpdate to run
        // AppearingState, which shows it.
        _modelParent.Object.SetActive(false);
        _baseLocalPosition = Transform.LocalPosition;
        SimpleState<E_NpcState>[] states =
            [new AppearingState(), new MovingState(), new WaitingState(), new LookingState()];
        _stateMachine.Init(states.ToDictionary(state => state.StateKey), this, initParam: this);
        _stateMachine.ChangeState(E_NpcState.Appearing);
    }

    protected override void OnUpdate() => _stateMachine.Update();

    /// <summary>
    /// Other colliders leave the flag as it is: here they OR in false, and on exit they AND in
    /// true.
    /// </summary>
    protected override void OnContactEnter(Collider other) => _isPlayerInsideTrigger |= other.Get<Player>() is not null;

    protected override void OnContactExit(Collider other) => _isPlayerInsideTrigger &= other.Get<Player>() is null;
}
