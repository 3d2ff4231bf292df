/*
 * Checks how preferences reach the disk: how often, what becomes of a damaged file and what a
 * failed write leaves behind. The tests look at the file itself, and since writes are done in the
 * background they call AtomicFile.WaitUntilWritten before they read it.
 */
namespace Skarvo.Tests;

public sealed class PreferenceTests : WorldTest
{
    private string PreferenceFile => Path.Combine(DataFolder, "preferences.json");

    [Fact]
    public void A_key_that_changes_every_frame_is_written_once_a_second_and_at_the_end()
    {
        HashSet<string> versions = [];
        Preferences.SetString("text", "한글");
        Preferences.SetFloat("float", float.NaN);
        // 150 frames are 2.5 seconds, so the file changes with the first frame and after one and
        // two seconds, three versions in all.
        for (int frame = 1; frame <= 150; frame++)
        {
            Preferences.SetInt("frame", frame);
            Step();
            AtomicFile.WaitUntilWritten();
            versions.Add(File.ReadAllText(PreferenceFile));
        }

        // The end writes the last value, 150, which the new world then reads back from the same
        // folder.
        World.Dispose();
        using var restarted = new World(new(DataFolder));

        Assert.Equal(3, versions.Count);
        Assert.Equal((150, "한글", float.NaN),
            (Preferences.GetInt("frame"), Preferences.GetString("text"), Preferences.GetFloat("float")));
        Assert.Equal(-1, Preferences.GetInt("text", -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"a\":{\"int\":")]
    [InlineData("{\"a\":{\"int\":1e99}}")]
    public void An_unreadable_file_is_kept_aside(string content)
    {
        // An earlier damaged copy holds the name, so the new one has to go to .damaged2 without
        // overwriting it.
        File.WriteAllText(PreferenceFile + ".damaged", "earlier");
        File.WriteAllText(PreferenceFile, content);

        Preferences.SetInt("b", 1);
        Preferences.Save();
        AtomicFile.WaitUntilWritten();

        Assert.Equal(content, File.ReadAllText(PreferenceFile + ".damaged2"));
        Assert.Equal("earlier", File.ReadAllText(PreferenceFile + ".damaged"));
    }

    [Fact]
    public void A_failing_write_leaves_the_old_file_is_logged_once_and_succeeds_later()
    {
        Preferences.SetInt("a", 1);
        Preferences.Save();
        AtomicFile.WaitUntilWritten();
        string old = File.ReadAllText(PreferenceFile);
        // A directory at the temporary path makes the write fail while the old file stays
        // readable.
        var obstacle = Directory.CreateDirectory(PreferenceFile + ".tmp");

        Preferences.SetInt("a", 2);
        StepSeconds(3);
        AtomicFile.WaitUntilWritten();
        StepSeconds(3);
        Assert.Single(TakeErrors());
        Assert.Equal(old, File.ReadAllText(PreferenceFile));

        // The writer tries again each second by itself; the wait stands for the time that this takes.
        obstacle.Delete();
        SpinWait.SpinUntil(() => File.ReadAllText(PreferenceFile).Contains('2'), TimeSpan.FromSeconds(10));
        Assert.Contains("2", File.ReadAllText(PreferenceFile));
    }
}
