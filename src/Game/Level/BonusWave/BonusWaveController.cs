namespace Skarvo;

/// <summary>The coins of a bonus world, held back until they are paid at its exit.</summary>
public sealed class BonusWaveController
{
    public const int AD_REWARD_MULTIPLIER = 2;

    public int EarnedCoinCount { get; private set; }

    public void AddCoin(int amount) => EarnedCoinCount = EarnedCoinCount.SaturatingAdd(amount);

    public void GainRewardNormal() => Pay(multiplier: 1);

    public void GainRewardAd() => Pay(AD_REWARD_MULTIPLIER);

    /// <summary>Pays the multiplied reward if the advert is watched to its end, and reports whether it was.</summary>
    public void WatchAd(Action<bool> doneCallback)
    {
        SimpleLoading.ShowPartsOfScreen();
        AdsHelper.ShowRewardedVideo_IngameBonusReward(AD_REWARD_MULTIPLIER, isRewarded =>
        {
            SimpleLoading.HidePartsOfScreen();
            if (isRewarded)
                GainRewardAd();
            else
                ToastMessage.Show(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());
            doneCallback(isRewarded);
        });
    }

    private void Pay(long multiplier)
    {
        User.Coin = User.Coin.SaturatingAdd(EarnedCoinCount * multiplier);
        User.Save();
    }
}
