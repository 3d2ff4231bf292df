namespace Nolvanta.Core;

/// <summary>
/// The card that stands in for a full-screen advert. It holds the whole game while it is up and runs on unscaled
/// time, since the game may have stopped its clock, cameras and sound for it.
/// </summary>
public sealed class PlaceholderCard : UIBase
{
    public const string InterstitialPath = "Nolvanta/Adverts/Interstitial";
    public const string RewardedPath = "Nolvanta/Adverts/Rewarded";
    public const float SecondsToReward = 3;

    internal Button BTN_Close = null!;

    /// <summary>Only a rewarded card has one.</summary>
    internal Countdown? CLS_Countdown;

    private Action? _onReward;
    private Action? _onClosed;

    /// <summary>Null when the card has opened.</summary>
    public static AdError? TryOpen(string path, Action? onReward, Action onClosed)
    {
        if (World.Current.Modal != null)
            return new AdError(AdErrorCode.AlreadyShowing, "Another advert is on screen.");
        if (ObjectUtil.LoadAndInstantiate<PlaceholderCard>(path, null) is not { } card)
            return new AdError(AdErrorCode.CannotDisplay, $"There is no card at {path}.");

        (card._onReward, card._onClosed) = (onReward, onClosed);
        card.Object.KeepAcrossScenes();
        World.Current.Modal = card.Object;
        if (card.CLS_Countdown is { } countdown)
            card.StartRoutine(card.CountDown(countdown));
        return null;
    }

    public override void OnButtonEvent(Button button) => Close();

    private IEnumerator CountDown(Countdown countdown)
    {
        int shownSeconds = 0;
        for (float left = SecondsToReward; left > 0; left -= Clock.UnscaledDelta)
        {
            countdown.Gauge.Normalized = 1 - left / SecondsToReward;
            if (shownSeconds != (int)MathF.Ceiling(left))
                countdown.TMP_Seconds.Text = $"{shownSeconds = (int)MathF.Ceiling(left)}";
            yield return null;
        }

        countdown.GO_Waiting.SetActive(false);
        countdown.GO_Earned.SetActive(true);
        _onReward?.Invoke();
    }

    private void Close()
    {
        World.Current.Modal = null;
        Object.SetActive(false);
        Object.Destroy();
        _onClosed?.Invoke();
    }

    internal sealed class Countdown
    {
        public SceneObject GO_Waiting = null!;
        public SceneObject GO_Earned = null!;
        public Slider Gauge = null!;
        public Label TMP_Seconds = null!;
    }
}
