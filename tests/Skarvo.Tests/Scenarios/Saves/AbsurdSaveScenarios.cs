using System.Text.RegularExpressions;
using Skarvo.Playtest;

namespace Skarvo.Tests;

/// <summary>Files that are well formed, and say what no game could have written.</summary>
public sealed class AbsurdSaveScenarios(VeteranSave veteran) : IClassFixture<VeteranSave>
{
    /// <summary>The keys that lead a list's entries, and the town's number.</summary>
    private const string RowKeys = """("(i|id|k)":"?|"ai_as":\{"int":)""";

    [Theory]
    [InlineData("0", "\"NaN\"", "1/1/0001")]
    [InlineData("-2147483648", "-3e38", "1/1/1900")]
    [InlineData("2000000000", "\"Infinity\"", "12/31/9999")]
    [InlineData("2147483647", "3e38", "31/31/2030")]
    public void EveryAmountIsAbsurd(string number, string fraction, string date) => Assert.Empty(PlayAfter(
        ($$"""(?<=^|:"?)(?<!{{RowKeys}}|\{"c":")-?\d+(?="?([,}]|$))""", number),
        ("""(?<="float":)[^}]+""", fraction),
        (@"\d+/\d+/\d{4}", date)));

    [Fact]
    public void NoIdIsKnownAndNoArrayIsLongEnough()
    {
        var errors = PlayAfter(
            ($$"""(?<={{RowKeys}}|"(skin|item|color)":|"ud_sci":\{"int":)-?\d+""", "4242"),
            (@"\[[^{}\]]*\]", "[]"));

        // The ledger's unknown rows and the unknown town are reported and passed over.
        Assert.All(errors, error => Assert.Matches(@"^\[Shop\.PaymentData\.TryParse|^아케이드", error));
    }

    /// <summary>Changes all the files, plays a stage, shops and raids. Gives the errors that were logged.</summary>
    private string[] PlayAfter(params (string Pattern, string Absurdity)[] changes)
    {
        using var folder = veteran.Copy();
        var (path, errors) = (folder.Path, Array.Empty<string>());
        foreach (var file in VeteranSave.Files)
        {
            foreach (var (pattern, absurdity) in changes)
                VeteranSave.Edit(path, file, text => Regex.Replace(text, pattern, absurdity));
        }

        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Fps = 20 });
            var (log, shopper, raider) = (new StageLog(game), new Shopper(game), new Raider(game));
            Assert.True(User.Stage >= 1 && game.Runner.level >= 1, $"Stage {User.Stage}, level {game.Runner.level}.");

            raider.Pilot.PlayStage();
            Assert.True(log.Runs is [{ Cleared: true }] && User.Stage > 1, $"On to stage {User.Stage}.");

            // The raids are closed to a beginner, and their file has yet to be tried.
            User.Stage = Math.Max(User.Stage, VeteranSave.Stage);
            shopper.Enter(EShopMainCategory.Skin);
            shopper.Leave();
            var boss = BossRaidManager.Shared.GetBossDataByStageNum(1)!;
            Assert.InRange(boss.SavedHp(), 1, boss.hp);
            raider.Enter(1);
            raider.PlayToResult();
            raider.Return();

            Assert.True(User.Coin > 0 && Common.UserData.BossTicket >= 0 && Common.UserData.GoldenKey >= 0);
            errors = game.TakeErrors();
        });

        Assert.Empty(Directory.GetFiles(path, "*.damaged*"));
        return errors;
    }
}
