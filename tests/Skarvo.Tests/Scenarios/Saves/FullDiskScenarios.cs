using Skarvo.Playtest;
using static Nolvanta.Statics.EShopMainCategory;

namespace Skarvo.Tests;

public sealed class FullDiskScenarios
{
    [Theory]
    [InlineData("the next save")]
    [InlineData("the end of the program")]
    public void PlayGoesOnAndWhatWasRefusedIsWrittenBy(string occasion)
    {
        using var folder = new TemporaryFolder();
        var (path, coins, skin) = (folder.Path, 0, 0);
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Fps = 20, Prepare = () => User.Coin = 5000 });

            // Every file is first written under a temporary name, and this device has no room for a single byte.
            FileSystemInfo[] traps =
            [
                .. VeteranSave.Files.Select(file =>
                    File.CreateSymbolicLink(VeteranSave.PathOf(path, file) + ".tmp", "/dev/full")),
            ];
            var shopper = new Shopper(game);
            shopper.Enter(Skin);
            game.Tap(shopper.Tab.BTN_BuyRandom);
            shopper.Leave();
            new Pilot(game).PlayStage();
            (coins, skin) = (User.Coin, User.Skin);

            // The writer has met the full disk by now; the wait makes sure that its refusal has been told.
            AtomicFile.WaitUntilWritten();
            var errors = game.TakeErrors();
            Assert.NotEmpty(errors);
            Assert.All(errors, error => Assert.Contains("No space left", error));

            Array.ForEach(traps, trap => trap.Delete());
            if (occasion != "the next save")
                return;
            User.Save();
            AtomicFile.WaitUntilWritten();
            Assert.True(File.Exists(VeteranSave.PathOf(path, PurchaseManager.FILE_NAME)));
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Fps = 20 });
            Assert.Equal((2, coins, skin, 1), (User.Stage, User.Coin, User.Skin, Common.UserData.BossKillCount));
            Assert.True(skin > 1 && PurchaseManager.Instance.IsPurchasedItem(Skin, skin));
        });
    }
}
