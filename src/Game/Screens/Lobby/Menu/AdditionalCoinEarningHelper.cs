namespace Skarvo.Lobby;

public static class AdditionalCoinEarningHelper
{
    /// <summary>The lobby's bonus coins: twice the last result, for an advert, once a stage.</summary>
    public static class InLobby
    {
        public const string KEY_LCEFI = "aceh_lcefi";
        public const string KEY_LAES = "aceh_laes";

        public static int LastCoinEarnedFromIngame
        {
            get => Preferences.GetInt(KEY_LCEFI);
            set => Preferences.SetInt(KEY_LCEFI, value);
        }

        public static int LastAdditionalEarnedStage
        {
            get => Preferences.GetInt(KEY_LAES, 1);
            set => Preferences.SetInt(KEY_LAES, value);
        }

        public static int AdditionalCoinAmount => int.CreateSaturating(LastCoinEarnedFromIngame * 2L);

        public static void TryEarnAdditionalCoin(Action<bool> doneCallback)
        {
            if (FindObstacle() is { } obstacle)
            {
                Log.Error("[AddtionalCoinEarningHelper.TryEarnAdditionalCoin] " + obstacle);
                doneCallback(false);
                return;
            }

            AdsHelper.ShowRewardedVideo_LobbyAdditionalCoin(isRewarded =>
            {
                // The stage that takes them is the claim, so that no end of the game pays them twice.
                if (isRewarded)
                    Wallet.Earn(AdditionalCoinAmount, claim: () => LastAdditionalEarnedStage = User.Stage);

                doneCallback(isRewarded);
            });
        }

        private static string? FindObstacle()
        {
            if (AdditionalCoinAmount == 0)
                return "The amount is 0.";
            return LastAdditionalEarnedStage == User.Stage ? $"Already taken. stage: {User.Stage}" : null;
        }
    }
}
