/*
 * Takes one chest from closed to open. A click hands the owner this view together with Open, so
 * the owner chooses the reward and calls back with it, or with null to leave the chest shut.
 * SetLocked brings the icon, the content and the fidgeting in line with the state. ShowAWhile
 * fades the content in and out on a chest that stays closed, and needs InitRewardInfo to have been
 * called first.
 */
using static Skarvo.GoldKeyManager;

namespace Skarvo;

/// <summary>One chest: it fidgets while it is closed, and can show its content for a moment without opening.</summary>
public sealed class ChestItemView : ChestItemView_Base
{
    private const float PeekAlpha = 0.5f;
    /// <summary>
    /// The share of the duration taken by the fade in, and again by the fade out.
    /// </summary>
    private const float PeekFadeShare = 0.25f;

    internal Animator _chestBoxAnimator = null!;
    internal CanvasGroup _rewardCanvasGroup = null!;

    private Action<ChestItemView, Action<RewardInfo?>>? _onClickSelf;
    private Routine? _coUpdatechestBoxAnimation;
    private Routine? _coShowAWhile;

    public bool IsInited { get; private set; }

    public bool IsLocked { get; private set; } = true;

    /// <summary>Null until the chest has been opened or has shown its content.</summary>
    public RewardInfo? RewardInfo { get; private set; }

    public void Init(Action<ChestItemView, Action<RewardInfo?>> onClick)
    {
        _onClickSelf = onClick;
        RewardInfo = null;
        BTN_Self.Interactable = true;
        IsInited = true;
        SetLocked(true);
    }

    public void InitRewardInfo(RewardInfo info)
    {
        // Keeping the reward fixes it: a later click pays this one in place of the next in the
        // order of opening.
        RewardInfo = info;
        CLS_Unlock.GO_RewardCoin.SetActive(info.TypeEnum == ERewardType.Coin);
        CLS_Unlock.TMP_RewardAmount.Text = $"{info.Amount}";
        CLS_Unlock.IMG_WeaponIcon.Object.SetActive(info.TypeEnum == ERewardType.Item);
        CLS_Unlock.IMG_WeaponIcon.Sprite = info.Weapon.GetThumbnailSprite();
        CLS_Unlock.GO_BossTicket.SetActive(info.TypeEnum == ERewardType.BossTicket);
        // A ticket prize leaves Amount at its default of 1, so the number shown comes from the
        // view.
        CLS_Unlock.TMP_BossTicketAmount.Text = GoldKeyView.TicketAmountText;
    }

    public void ShowAWhile(float duration)
    {
        if (IsLocked && RewardInfo != null)
            this.SwapCoroutine(ref _coShowAWhile, Co_ShowAWhile(duration));
    }

    public override void OnButtonEvent(Button button) => _onClickSelf?.Invoke(this, Open);

    protected override void OnEnable()
    {
        // A chest set up while inactive got no fidget routine, so it starts here.
        RefreshFidget();
        base.OnEnable();
    }

    private void Open(RewardInfo? info)
    {
        if (info == null)
            return;
        // Otherwise the end of the peek would lock the chest again after it was opened.
        this.ReleaseCoroutine(ref _coShowAWhile);
        InitRewardInfo(info);
        SetLocked(false);
    }

    private void SetLocked(bool isLocked)
    {
        IsLocked = isLocked;
        IMG_LockIcon.Object.SetActive(isLocked);
        CLS_Unlock.GO_Self.SetActive(!isLocked);
        // A peek leaves the content faded out, and a chest opened later would show nothing without
        // this.
        IMG_LockIcon.Alpha = _rewardCanvasGroup.Alpha = 1;
        RefreshFidget();
    }

    private void RefreshFidget() => this.SwapCoroutine(
        ref _coUpdatechestBoxAnimation, IsInited && IsLocked && Object.ActiveInHierarchy ? Co_Fidget() : null);

    private IEnumerator Co_Fidget()
    {
        while (true)
        {
            // Waiting a random time first keeps the chests from moving in step.
            yield return CoroutineUtil.WaitForSeconds(Chance.Cosmetic.Range(1f, 2f));
            _chestBoxAnimator.Play(Chance.Cosmetic.Next(2) == 0 ? "ChestBox_Fx1" : "ChestBox_Fx2");
        }
    }

    private IEnumerator Co_ShowAWhile(float duration)
    {
        CLS_Unlock.GO_Self.SetActive(true);
        yield return Progress.OnEngineClock(duration, t =>
        {
            // Rises, holds and falls: at t = 0.1 it is 0.4, so the content has alpha 0.2 and the
            // lock 0.6. From 0.25 to 0.75 it is 1, with the content at 0.5 and the lock gone.
            float shown = Maths.Clamp01(MathF.Min(t, 1 - t) / PeekFadeShare);
            _rewardCanvasGroup.Alpha = shown * PeekAlpha;
            IMG_LockIcon.Alpha = 1 - shown;
        });
        SetLocked(true);
    }
}
