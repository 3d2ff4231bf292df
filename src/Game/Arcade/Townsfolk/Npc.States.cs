/*
 * Defines how a townsperson behaves, as four states that work on the Npc handed to them in _Init.
 * On entry _Start notes the time, lets Begin prepare the visit and sets the animator trigger;
 * _Update then watches Elapsed or the runner until it is time to change state. Appearing comes
 * first, Moving and Waiting follow one another, and Looking breaks in when the runner is near and
 * gives way to Waiting.
 */
namespace Skarvo;

public sealed partial class Npc
{
    /// <param name="trigger">The animator trigger that is set for as long as the state lasts.</param>
    private abstract class NpcState(E_NpcState key, string? trigger) : SimpleState<E_NpcState>
    {
        protected Npc _npc = null!;

        private double _startTime;

        public override E_NpcState StateKey => key;

        protected float Elapsed => (float)(Clock.Time - _startTime);

        protected override void _Init(object? initParam)
        {
            if (initParam is Npc npc)
                _npc = npc;
            else
                Log.Error($"{GetType().Name}: _npc 가 없습니다");
        }

        protected override void _Start(E_NpcState preStateKey, object? startParam)
        {
            _startTime = Clock.Time;
            // Begin runs ahead of the trigger so that LookingState has set interactionType by the
            // time "interact" is set.
            Begin();
            if (trigger is not null)
                _npc._animator.SetTrigger(trigger);
        }

        protected override void _Finish(E_NpcState nextStateKey)
        {
            // A trigger the animator has not used yet would otherwise stay set and could fire in a
            // later state.
            if (trigger is not null)
                _npc._animator.ResetTrigger(trigger);
        }

        protected abstract void Begin();

        protected void LookIfRunnerIsNear()
        {
            if (_npc._isPlayerInsideTrigger)
                ChangeState(E_NpcState.Looking);
        }

        /// <summary>
        /// Height is dropped so that the townsperson stays upright; a frame of 0.02 seconds turns
        /// it by at most 10.8 degrees.
        /// </summary>
        protected void TurnTo(Vector3 direction) =>
            _npc.RotateTowards(direction with { Y = 0 }, ROTATION_SPEED * Clock.Delta);
    }

    private sealed class AppearingState() : NpcState(E_NpcState.Appearing, trigger: null)
    {
        private const float APPEAR_RANDOM_DELAY = 0.5f;
        private const float APPEAR_DURATION = 0.5f;

        private float _delay;

        protected override void Begin() => _delay = Chance.Range(0, APPEAR_RANDOM_DELAY);

        protected override void _Update()
        {
            // Zero or less until the delay is over: with a delay of 0.2, it is 0.5 at 0.45 seconds
            // and 1 at 0.7.
            float grown = (Elapsed - _delay) / APPEAR_DURATION;
            if (grown <= 0)
                return;

            _npc._modelParent.Object.SetActive(true);
            _npc._modelParent.LocalScale = new Vector3(grown < 1 ? _npc._appearScaleCurve.Evaluate(grown) : 1);
            if (grown >= 1)
                ChangeState(_npc._isPlayerInsideTrigger ? E_NpcState.Looking : E_NpcState.Moving);
        }
    }

    private sealed class MovingState() : NpcState(E_NpcState.Moving, "walk")
    {
        private const float MOVEMENT_SPEED = 4;
        private const float MIN_MOVE_DISTANCE = 2.5f;
        private const int RANDOM_MAX_TRY = 10;
        private const float WalkOnChance = 0.25f;

        private Vector3 _startLocalPosition;
        private Vector3 _endLocalPosition;
        private float _distance;

        protected override void Begin()
        {
            _startLocalPosition = _npc.Transform.LocalPosition;
            _distance = 0;
            // Draws up to ten spots around the base, not around the present place, so strolling
            // does not drift away. If all ten are too near, the last one is used, however short
            // the walk.
            for (int tries = 0; tries < RANDOM_MAX_TRY && _distance <= MIN_MOVE_DISTANCE; tries++)
            {
                var spot = Chance.InsideUnitCircle * _npc._moveAreaRadius;
                _endLocalPosition = _npc._baseLocalPosition + new Vector3(spot.X, 0, spot.Y);
                _distance = Vector3.Distance(_startLocalPosition, _endLocalPosition);
            }
        }

        protected override void _Update()
        {
            LookIfRunnerIsNear();
            float walked = Elapsed * MOVEMENT_SPEED;
            // Worked out from the start each time, so frame length does not change the pace: 6
            // units take 1.5 seconds.
            _npc.Transform.LocalPosition = Vector3.MoveTowards(_startLocalPosition, _endLocalPosition, walked);
            if (walked < _distance)
                TurnTo(_endLocalPosition - _startLocalPosition);
            else
                ChangeState(Chance.Value < WalkOnChance ? E_NpcState.Moving : E_NpcState.Waiting);
        }
    }

    private sealed class WaitingState() : NpcState(E_NpcState.Waiting, "stand")
    {
        private const float WAIT_DURATION_MIN = 0.5f;
        private const float WAIT_DURATION_MAX = 2.5f;

        private float _waitDuration;

        protected override void Begin() => _waitDuration = Chance.Range(WAIT_DURATION_MIN, WAIT_DURATION_MAX);

        protected override void _Update()
        {
            LookIfRunnerIsNear();
            if (Elapsed > _waitDuration)
                ChangeState(E_NpcState.Moving);
        }
    }

    private sealed class LookingState() : NpcState(E_NpcState.Looking, "interact")
    {
        private const float LOOK_DURATION_MIN = 2;

        protected override void Begin()
        {
            _npc.ShowEmoticon();
            _npc._animator.SetInt("interactionType", Chance.Range(0, INTERACTION_ANIMATION_COUNT));
        }

        protected override void _Update()
        {
            TurnTo(BattleManager.Shared.player.Transform.Position - _npc.Transform.Position);
            // Both must hold: a runner who leaves after 1 second is still watched until 2 have
            // passed, and one who stays is watched throughout.
            if (Elapsed > LOOK_DURATION_MIN && !_npc._isPlayerInsideTrigger)
                ChangeState(E_NpcState.Waiting);
        }
    }
}
