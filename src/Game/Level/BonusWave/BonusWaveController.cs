namespace Skarvo;

/// <summary>The coins of a bonus world, held back until they are paid at its exit.</summary>
public sealed class BonusWaveController
{
    public const int AD_REWARD_MULTIPLIER = 2;

    public int EarnedCoinCount { get; private set; }

    public void AddCoin(int amount) => EarnedCoinCount = EarnedCoinCount.SaturatingAdd(amount);

    public void GainRewardNormal() => Wallet.Earn(EarnedCoinCount);

    public void GainRewardAd() => Wallet.Earn((long)EarnedCoinCount * AD_REWARD_MULTIPLIER);

    /// <summary>Pays the multiplied reward if the advert is watched to its end, and reports whether it was.</summary>
    public void WatchAd(Action<bool> doneCallback) => RewardedOffer.Ask(
        done => AdsHelper.ShowRewardedVideo_IngameBonusReward(AD_REWARD_MULTIPLIER, done),
        isRewarded =>
        {
            if (isRewarded)
                GainRewardAd();
            doneCallback(isRewarded);
        });
}
