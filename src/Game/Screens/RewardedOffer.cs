namespace Skarvo;

/// <summary>How every screen asks for a rewarded advert.</summary>
public static class RewardedOffer
{
    /// <summary>Dims the screen until the placement answers, and tells the player when there is no reward.</summary>
    public static void Ask(Action<Action<bool>> placement, Action<bool> onAnswer)
    {
        SimpleLoading.ShowPartsOfScreen();
        placement(isRewarded =>
        {
            SimpleLoading.HidePartsOfScreen();
            if (!isRewarded)
                ShowFailToast();
            onAnswer(isRewarded);
        });
    }

    public static void ShowFailToast() => ToastMessage.Show(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());
}
