/*
 * Follows two saves through the queue of AtomicFile while a directory blocks the temporary file of
 * the first. Until the directory goes, loads must be answered from the queue and neither file may
 * appear. Afterwards one wait writes both.
 */
namespace Skarvo.Tests;

public sealed class FileSaveUtilTests
{
    /// <summary>A refused write holds back the ones after it, so they are still waiting when the game reads them.</summary>
    [Fact]
    public void WhatWaitsForTheDiskIsWhatTheGameReadsAndItReachesTheDiskInOrder() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var (first, second) = (PathOf(world, "first"), PathOf(world, "second".EncodeToBase64()));
        var obstacle = Directory.CreateDirectory(first + ".tmp");

        // Save returns true because the write is merely queued; the failure surfaces at the wait.
        // Once it is known, the next Save returns false but still keeps its text.
        Assert.True(FileSaveUtil.Save("first", "1", false, false));
        Assert.False(AtomicFile.WaitUntilWritten());
        Assert.StartsWith("[FileSaveUtil - Save] ", Assert.Single(world.TakeErrors()));
        Assert.False(FileSaveUtil.Save("second", "2", true, true));
        // The newer text replaces "2", which is still waiting.
        FileSaveUtil.Save("second", "two", true, true);

        Assert.Equal(("1", "two"), (FileSaveUtil.Load("first", false, false), FileSaveUtil.Load("second", true, true)));
        Assert.Equal("two", FileSaveUtil.LoadValid("second", text => text));
        Assert.False(File.Exists(first) || File.Exists(second));
        Assert.False(AtomicFile.WaitUntilWritten());
        // The repeated failure of the same write is not logged again.
        Assert.Empty(world.TakeErrors());

        obstacle.Delete();
        Assert.True(AtomicFile.WaitUntilWritten());
        Assert.Equal(("1", "two"), (File.ReadAllText(first), File.ReadAllText(second).DecodeFromBase64()));
    });

    private static string PathOf(TestWorld world, string file) => Path.Combine(world.DataFolder, file);
}
