/*
 * Builds one well-used save folder by playing the game, for tests to copy and spoil. The
 * constructor plays and buys until each fact in the table holds, then saves. The same table later
 * tells, from within a running game, which files were read. Tests work on copies, so the fixture's
 * own folder stays as it was built.
 */
using Skarvo.Playtest;
using static Nolvanta.Statics.EShopMainCategory;

namespace Skarvo.Tests;

/// <summary>The data folder of a player who has been everywhere, so that every save file says something.</summary>
public sealed class VeteranSave : IDisposable
{
    public const string PreferenceFile = "preferences.json";
    public const int Stage = 8;

    private const int BoughtSkin = 3;

    private readonly TemporaryFolder _folder = new();

    public VeteranSave()
    {
        var path = _folder.Path;
        Isolated.Run(() =>
        {
            // Starts at stage 7, because the stage played below raises it to 8, the value that the
            // UserData fact expects.
            using var game = Session.Boot(new() { DataFolder = path, Stage = Stage - 1, Fps = 20 });
            Wallet.Earn(1000);

            // Preferences exist only once they have been set. Three keys lead to the chests, which add theirs.
            (Common.UserData.GoldenKey, Common.UserData.BossTicket, Common.UserData.SkinColorId) = (3, 1, 2);
            Common.UserData.ArcadeStage = Common.UserData.UpgradeOfflineReward = Common.UserData.UpgradeBossCrtical = 1;
            new Pilot(game).PlayStage();
            PurchaseManager.Instance.GiveItem(Skin, BoughtSkin);
            PurchaseManager.Instance.TryBuyRandom([LedgerTests.Row(Weapon, 2)], out _);
            BossRaidManager.Shared.SaveBossRaidCleared(1);
            (User.Skin, User.BigCoin) = (BoughtSkin, 77);
            User.Save();
            // Checks the facts in the game that has just set them, so a fact that stops holding
            // fails here and not in a test of damage.
            Assert.Equal(Files, IntactFiles());
        });
    }

    /// <summary>By their plain names.</summary>
    public static string[] Files => [.. Facts.Select(fact => fact.File)];

    /// <summary>For each file, something that the running game knows only if it has read that file.</summary>
    private static (string File, Func<bool> Holds)[] Facts =>
    [
        ("UserData", () => (User.Stage, User.Skin) == (Stage, BoughtSkin)),
        (User.FILENAME_BIGCOIN, () => User.BigCoin == 77),
        (UserData_BossRaid.FileName, () => BossRaidManager.Shared.GetBossFightInfoList() is [{ killCount: 1 }]),
        (PurchaseManager.FILE_NAME, () => PurchaseManager.Instance.IsPurchasedItem(Skin, BoughtSkin)),
        (ShadowRewardManager.FILE_NAME,
            () => ShadowRewardManager.Instance.TryGetCurrentShadowRewardInfo(out var info) && info.Value > 0),
        (TrialRewardManager.FILE_NAME_SelectedOrderIndexWithStage,
            () => TrialRewardManager.Instance.TryGetSelectedReward(Stage, out var item) && item == FirstTrialItem),
        (PreferenceFile, () => Common.UserData.UpgradeStartLevel > 1),
    ];

    private static ShopItem? FirstTrialItem => DataBase.GetValues<TrialRewardOrder>(DataBase.TYPE_BY.ID)
        .Select(order => ShopItem.GetShopItemWithItemId(order.MainCategoryEnum, order.item_id)).First();

    /// <summary>
    /// Call it while a game is booted on the folder in question, as the facts ask the game's live
    /// state and not the disk.
    /// </summary>
    public static string[] IntactFiles() => [.. Facts.Where(fact => fact.Holds()).Select(fact => fact.File)];

    /// <summary>
    /// The preferences keep their plain name on disk; the other files are named by the Base64 of
    /// theirs.
    /// </summary>
    public static string PathOf(string folder, string file) =>
        Path.Combine(folder, file == PreferenceFile ? file : file.EncodeToBase64());

    public static void Edit(string folder, string file, Func<string, string> change)
    {
        var text = File.ReadAllText(PathOf(folder, file));
        // The change sees plain text: Base64 content is decoded for it and encoded again, while
        // preferences pass through as they are.
        text = file == PreferenceFile ? change(text) : change(text.DecodeFromBase64()).EncodeToBase64();
        File.WriteAllText(PathOf(folder, file), text);
    }

    /// <summary>
    /// The caller owns the copy and must dispose it. A save file that was never written makes the
    /// copying throw.
    /// </summary>
    public TemporaryFolder Copy()
    {
        var copy = new TemporaryFolder();
        foreach (var file in Files)
            File.Copy(PathOf(_folder.Path, file), PathOf(copy.Path, file));
        return copy;
    }

    public void Dispose() => _folder.Dispose();
}
