/*
 * Runs a treasure box from offer to refill. Stepping on the pad opens the popup, and Init gives
 * the view OnRewarded to call back. All but 50 of the reward is added to the stack at once, and
 * the 50 fly over one by one in Co_PayOut. _itemsOwed holds what has not flown yet, so CreditRest
 * can add it in one go when nothing can fly, and _isAvailable keeps the box shut from payout to
 * the end of the refill.
 */
namespace Skarvo;

/// <summary>Offers gold for an advert to whoever steps on its pad, then takes ten seconds to refill.</summary>
public sealed class TreasureBox : Behaviour
{
    private const int FlyingItems = 50;
    private const int RefillSteps = 100;
    private const double RefillStepSeconds = 0.1;

    internal AI_Foothold foothold = null!;
    internal Canvas _Popup = null!;
    internal SceneObject _timer = null!;
    internal Image _timerImage = null!;
    internal SceneObject _boxOpenFx = null!;
    internal SceneObject? _rewardGetFx = null;
    internal TreasureBoxView _treasureView = null!;
    internal AudioClip? _getRewardSfx = null;
    internal AudioClip? _popupOpenSfx = null;

    private bool _isAvailable = true;
    private int _itemsOwed;

    private static ArcadeIdleManager Town => ArcadeIdleManager.Instance;

    private static int Reward => Remote.Int(RemoteConfig.IDLE_COIN_AD_REWARD);

    private Animator Lid => Get<Animator>()!;

    public void Init()
    {
        foothold.AddActions(EnterProc, onStay: null, ExitProc);
        _Popup.Camera = Town.Cam.Camera;
        _treasureView.Init(Reward, OnRewarded);
    }

    public void EnterProc()
    {
        if (!_isAvailable)
            return;

        ShowOffer(true);
        Lid.Play("Open");
        Common.HapticUtil.Haptic(HapticKind.LightImpact);
        SoundManager.Shared.PlaySfx(_popupOpenSfx);
    }

    public void ExitProc() => ShowOffer(false);

    // Leaving the town hides the box, and so ends a payout that is under way.
    protected override void OnDisable() => CreditRest();

    /// <summary>The advert has been watched, so this box pays, wherever the runner has got to meanwhile.</summary>
    private void OnRewarded()
    {
        // With a reward of 200, 150 are added here and 50 are owed as flying items, each worth one
        // gold.
        Town.StackPlace.Add(Reward - FlyingItems);
        _itemsOwed += FlyingItems;
        // During a payout the box is not available, so CreditRest adds the new 50 together with
        // those still to fly, and the running loop then finds nothing owed and ends.
        if (IsActiveAndEnabled && _isAvailable)
            StartRoutine(Co_PayOut());
        else
            CreditRest();
    }

    private void CreditRest()
    {
        if (_itemsOwed == 0)
            return;
        Town.StackPlace.Add(_itemsOwed);
        _itemsOwed = 0;
        Town.SaveGoldCount();
    }

    private void ShowOffer(bool isShown)
    {
        _Popup.Object.SetActive(isShown);
        _boxOpenFx.SetActive(isShown);
    }

    private IEnumerator Co_PayOut()
    {
        _isAvailable = false;
        Town.StateMachine.ChangeState(GameStates.Stack);
        ShowOffer(false);
        _rewardGetFx?.SetActive(true);
        SoundManager.Shared.PlaySfx(_getRewardSfx, volume: 2);
        Lid.Play("Coin_Out");
        while (_itemsOwed > 0)
        {
            // Taken off before the wait, so that a payout ended there leaves only the unsent items
            // for CreditRest.
            _itemsOwed--;
            Town.StackPlace.DoStack(StackableItem.Take(Transform.Position).Object);
            yield return CoroutineUtil.WaitForSeconds(StackPlace.ItemInterval);
        }

        _rewardGetFx?.SetActive(false);
        Lid.Play("Close");
        Town.SaveGoldCount();
        Town.StateMachine.ChangeState(GameStates.Movement);
        yield return Co_Refill();
    }

    private IEnumerator Co_Refill()
    {
        _timer.SetActive(true);
        for (int left = RefillSteps; left >= 0; left--)
        {
            // Starts at 0.99 and falls by 0.01 every 0.1 seconds.
            _timerImage.FillAmount = (left - 1f) / RefillSteps;
            yield return CoroutineUtil.WaitForSeconds(RefillStepSeconds);
        }

        _timer.SetActive(false);
        _isAvailable = true;
    }
}
