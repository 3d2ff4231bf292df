/*
 * Damages one save file of a copied veteran folder in a given way, then boots the game on it and
 * plays a little. The test passes if every other file was still read, and if the damaged bytes lie
 * unchanged beside the original under the added suffix ".damaged".
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class DamagedSaveScenarios(VeteranSave veteran) : IClassFixture<VeteranSave>
{
    [Theory]
    [InlineData("UserData", "garbled")]
    [InlineData(User.FILENAME_BIGCOIN, "zeroed")]
    [InlineData(UserData_BossRaid.FileName, "cut")]
    [InlineData(PurchaseManager.FILE_NAME, "cut")]
    [InlineData(ShadowRewardManager.FILE_NAME, "garbled")]
    [InlineData(TrialRewardManager.FILE_NAME_SelectedOrderIndexWithStage, "emptied")]
    [InlineData(VeteranSave.PreferenceFile, "garbled")]
    public void AnUnreadableFileIsKeptAsideAndCostsNothingThatTheOthersHold(string file, string damage)
    {
        using var folder = veteran.Copy();
        var (path, damaged) = (folder.Path, VeteranSave.PathOf(folder.Path, file));
        var remains = Damage(File.ReadAllBytes(damaged), damage);
        File.WriteAllBytes(damaged, remains);

        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Fps = 20 });
            // The damaged file is excused, since it may or may not still yield its fact; any other
            // file missing from the intact ones fails here.
            Assert.Empty(VeteranSave.Files.Except([file, .. VeteranSave.IntactFiles()]));
            Assert.True(game.TakeErrors().Length <= 1);

            new Pilot(game).PlayUntil(() => game.Runner.Transform.Position.Z > 30);
        });

        Assert.Equal([damaged + ".damaged"], Directory.GetFiles(path, "*.damaged*"));
        Assert.Equal(remains, File.ReadAllBytes(damaged + ".damaged"));
    }

    private static byte[] Damage(byte[] content, string damage)
    {
        switch (damage)
        {
            case "emptied":
                return [];
            case "cut":
                // Keeps just over half: 10 bytes become 6.
                return content[..(content.Length / 2 + 1)];
            case "zeroed":
                return new byte[content.Length];
            default:
                // The fixed seed gives the same garbling on each run, and only the middle third
                // changes: of 300 bytes, 100 to 199.
                new Random(1).NextBytes(content.AsSpan(content.Length / 3, content.Length / 3));
                return content;
        }
    }
}
