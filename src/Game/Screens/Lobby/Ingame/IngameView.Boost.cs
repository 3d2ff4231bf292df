/*
 * Slides the start-boost button in and out and scales the gauge for the boost's remaining time.
 * ShowStartBoost stores the tap callback that OnButtonEvent invokes, and both ways of hiding clear
 * it. The slides keep their routine in one shared field, so a new slide can take over from the
 * last.
 */
namespace Skarvo;

public sealed partial class IngameView
{
    private const float BoostShownX = 0;
    private const float BoostHiddenX = 250;
    private const float BoostSlideSeconds = 0.25f;

    internal Curve _curve = null!;

    private Routine? _coMoveStartBoostAlign;
    private Action? _onClickStartBoostBtn;
    private Vector2 _boostTimerGaugeOrgSize = Vector2.One;

    public bool VisibleStartBoostDurationGauge
    {
        get => CLS_StartBoostDurationTimer.Visible;
        set => CLS_StartBoostDurationTimer.Visible = value;
    }

    public float StartBoostDurationNormal
    {
        get => CLS_StartBoostDurationTimer.RTF_Gauge.SizeDelta.X / _boostTimerGaugeOrgSize.X;
        // Scales the width only: with an original size of 200 by 20, a value of 0.5 gives 100 by
        // 20. OnStart has to record that size first.
        set => CLS_StartBoostDurationTimer.RTF_Gauge.SizeDelta = _boostTimerGaugeOrgSize * new Vector2(value, 1);
    }

    public void ShowStartBoost(Action onBtnClick)
    {
        GO_ForFree.SetActive(Common.UserData.HasFreeStartBoost);
        GO_ForAds.SetActive(!Common.UserData.HasFreeStartBoost);
        _onClickStartBoostBtn = onBtnClick;
        this.SwapCoroutine(ref _coMoveStartBoostAlign, Co_SlideBoost(BoostHiddenX, BoostShownX));
    }

    public void HideStartBoost()
    {
        // Cleared before the slide begins, so a tap on the button while it moves out does nothing.
        _onClickStartBoostBtn = null;
        this.SwapCoroutine(ref _coMoveStartBoostAlign, Co_SlideBoost(BoostShownX, BoostHiddenX));
    }

    public void HideStartBoost_Immediately()
    {
        _onClickStartBoostBtn = null;
        PlaceBoost(BoostHiddenX);
    }

    private IEnumerator Co_SlideBoost(float begin, float end)
    {
        yield return Progress.OnEngineClock(
            BoostSlideSeconds, t => PlaceBoost(Maths.Lerp(begin, end, _curve.Evaluate(t))));
        // Sets the exact end position, even if the curve doesn't finish at 1.
        PlaceBoost(end);
        _coMoveStartBoostAlign = null;
    }

    private void PlaceBoost(float x) =>
        RTF_BoostAlign.AnchoredPosition = RTF_BoostAlign.AnchoredPosition with { X = x };
}
