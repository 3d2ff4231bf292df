/*
 * Runs a one-second fade of a full-screen image. FadeOut and FadeIn both go through Fade, which
 * activates the object and starts Co_Fade; its end calls Hide, which deactivates the object and
 * invokes the callback.
 */
namespace Skarvo;

/// <summary>Fades the whole screen out or in, and hides itself at the end of either.</summary>
public sealed class FullScreenDimmer : FullScreenDimmer_Base
{
    private const float FadeSeconds = 1;

    private Routine? _co_fading;
    private Action? _onHide;

    public void Init()
    {
        SetDimAlpha(0);
        Hide();
    }

    public void Show(Action? onHide)
    {
        _onHide = onHide;
        Object.SetActive(true);
    }

    public void Hide()
    {
        Object.SetActive(false);
        this.ReleaseCoroutine(ref _co_fading);
        _onHide?.Invoke();
    }

    public void SetDimAlpha(float a) => IMG_FullscreenDim.Alpha = a;

    public void FadeOut(Action? onHide) => Fade(0, 1, onHide);

    public void FadeIn(Action? onHide) => Fade(1, 0, onHide);

    private void Fade(float from, float to, Action? onHide)
    {
        Show(onHide);
        this.SwapCoroutine(ref _co_fading, Co_Fade(from, to));
    }

    private IEnumerator Co_Fade(float from, float to)
    {
        yield return Progress.OnEngineClock(FadeSeconds, t => SetDimAlpha(Maths.Lerp(from, to, t)));
        // Cleared before Hide, so that ReleaseCoroutine finds no routine to release while this one
        // is still finishing.
        _co_fading = null;
        Hide();
    }
}
