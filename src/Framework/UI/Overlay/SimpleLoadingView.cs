/*
 * Runs the two overlays: a full-screen one that fades through its canvas group's alpha, and a
 * partial one that switches on and off at once. Init must come first, with the widgets already
 * assigned. Fade sets the visibility flag and starts Co_Fade, which ends by calling the pending
 * callback. The two visibility flags are never true together, since showing the full overlay first
 * hides the partial one, which then refuses to open.
 */
using static Nolvanta.Util.SimpleLoadingSettings;

namespace Nolvanta.Util;

/// <summary>The widgets behind <see cref="SimpleLoading"/>. The full-screen overlay outranks the partial one.</summary>
public sealed class SimpleLoadingView : Behaviour
{
    internal ScreenInfo _fullOfScreen = new();
    internal ScreenInfo _partsOfScreen = new();

    private SimpleLoadingSettings? _settings;
    private Action? _doneCallback_fullOfScreen;
    private Routine? _coFullOfScreen;
    private Routine? _coPartsOfScreen;

    /// <summary>Shown, or fading in.</summary>
    public bool IsVisibleFullOfScreen { get; private set; }

    public bool IsVisiblePartsOfScreen { get; private set; }

    public void Init(SimpleLoadingSettings? settings)
    {
        _settings = settings;
        var full = settings?.FullOfScreenInfo;
        _fullOfScreen.CanvasGroup.Alpha = 0;
        _fullOfScreen.Prepare(full?.DimdColor, full?.Thumbnail);
        // A picture left on the template is hidden too when the settings name none.
        _fullOfScreen.Thumbnail.Object.SetActive(full?.Thumbnail is not null);
        _partsOfScreen.Prepare(settings?.PartsOfScreenInfo?.DimdColor, settings?.PartsOfScreenInfo?.LoadingIcon);
    }

    public void ShowFullOfScreen(Action? doneCallback)
    {
        // Must precede Fade: once the full overlay counts as visible, HidePartsOfScreen returns
        // without doing anything.
        HidePartsOfScreen();
        Fade(isVisible: true, _settings?.FullOfScreenInfo?.Duration_show, doneCallback);
    }

    public void HideFullOfScreen(Action? doneCallback) =>
        Fade(isVisible: false, _settings?.FullOfScreenInfo?.Duration_hide, doneCallback);

    public void ShowPartsOfScreen()
    {
        if (IsVisibleFullOfScreen || IsVisiblePartsOfScreen)
            return;

        IsVisiblePartsOfScreen = true;
        _partsOfScreen.Self.SetActive(true);
        // The last spin stopped at an arbitrary angle, so the icon is set upright again.
        _partsOfScreen.ThumbnailRtf.LocalScale = Vector3.One;
        _partsOfScreen.ThumbnailRtf.LocalRotation = Quaternion.Identity;
        if (_settings?.PartsOfScreenInfo is { DirectingStyle: EPartsOfScreenIconDirectingStyle.Rotation } parts)
            _coPartsOfScreen = StartRoutine(Co_Rotate(parts.DirectingSpeed));
    }

    public void HidePartsOfScreen()
    {
        if (IsVisibleFullOfScreen || !IsVisiblePartsOfScreen)
            return;

        IsVisiblePartsOfScreen = false;
        this.ReleaseCoroutine(ref _coPartsOfScreen);
        _partsOfScreen.Self.SetActive(false);
    }

    /// <summary>
    /// The flag flips when a fade starts, not when it ends. If Show(A) is followed mid-fade by
    /// Hide(B), A is called straight away and B once the overlay is gone. Asking again for the
    /// state already under way calls the new callback at once, without waiting for that fade.
    /// </summary>
    private void Fade(bool isVisible, float? seconds, Action? doneCallback)
    {
        if (isVisible == IsVisibleFullOfScreen)
        {
            doneCallback?.Invoke();
            return;
        }

        // The interrupted fade's callback comes last, because it may itself ask for the next fade.
        var interrupted = _doneCallback_fullOfScreen;
        IsVisibleFullOfScreen = isVisible;
        _doneCallback_fullOfScreen = doneCallback;
        _fullOfScreen.Self.SetActive(true);
        this.ReleaseCoroutine(ref _coFullOfScreen);
        // A fade of 0 seconds can finish inside StartRoutine, and its callback may already have
        // started another. Storing the finished routine would then overwrite the handle of the
        // newer one.
        if (StartRoutine(Co_Fade(isVisible, seconds ?? DefaultFadeSeconds)) is { IsDone: false } fade)
            _coFullOfScreen = fade;
        interrupted?.Invoke();
    }

    private IEnumerator Co_Fade(bool isVisible, float seconds)
    {
        var group = _fullOfScreen.CanvasGroup;
        // Starting from the current alpha avoids a jump when a fade is reversed: interrupted at
        // 0.6, hiding runs from 0.6 to 0 over the full hide duration.
        float begin = group.Alpha, end = isVisible ? 1 : 0;
        for (float time = 0; time < seconds; time += Clock.Delta)
        {
            group.Alpha = Maths.Lerp(begin, end, time / seconds);
            yield return null;
        }

        group.Alpha = end;
        // Dropped before the callback, so that a fade started there does not try to stop this
        // routine.
        _coFullOfScreen = null;
        _fullOfScreen.Self.SetActive(isVisible);

        // Cleared first, or it would wipe out the callback of a fade that this one starts.
        var callback = _doneCallback_fullOfScreen;
        _doneCallback_fullOfScreen = null;
        callback?.Invoke();
    }

    /// <summary>
    /// Has no end of its own; HidePartsOfScreen stops it.
    /// </summary>
    private IEnumerator Co_Rotate(float turnsPerSecond)
    {
        for (float angle = 0; ;)
        {
            // Subtracting turns the icon clockwise. At one turn a second, a frame of 0.02 seconds
            // adds -7.2 degrees, and the remainder keeps the angle within one turn.
            angle = (angle - Clock.Delta * turnsPerSecond * 360) % 360;
            _partsOfScreen.ThumbnailRtf.LocalRotation = Quaternion.Euler(0, 0, angle);
            yield return null;
        }
    }

    internal sealed class ScreenInfo
    {
        public SceneObject Self = null!;
        public CanvasGroup CanvasGroup = null!;
        public Image Dimd = null!;
        public Image Thumbnail = null!;
        public RectTransform ThumbnailRtf = null!;

        public void Prepare(Color? dim, Sprite? picture)
        {
            // A null leaves the template's own colour or picture in place.
            Dimd.Color = dim ?? Dimd.Color;
            Thumbnail.Sprite = picture ?? Thumbnail.Sprite;
            Self.SetActive(false);
        }
    }
}
