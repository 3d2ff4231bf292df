/*
 * Fills 64 blocks of 1 MB, frees them and compares the memory resident in the process before,
 * after and once NativeHeap has handed it back. It reads /proc, so it needs Linux.
 */
using System.Runtime.InteropServices;
using Skarvo.Desktop;

namespace Skarvo.Tests;

public sealed class NativeHeapTests
{
    private const int Blocks = 64;
    private const int BlockBytes = 1 << 20;

    [Fact]
    public void Freed_memory_stays_with_the_game_until_it_is_handed_back() => Isolated.Run(() =>
    {
        NativeHeap.KeepFreedMemory();
        var blocks = Enumerable.Range(0, Blocks).Select(_ => Marshal.AllocHGlobal(BlockBytes)).ToArray();
        // Memory counts as resident only once it is written to, so every block is filled before
        // the first measurement.
        var ones = Enumerable.Repeat((byte)1, BlockBytes).ToArray();
        foreach (var block in blocks)
            Marshal.Copy(ones, 0, block, BlockBytes);
        var used = ResidentBytes();

        // In reverse, so that the freed blocks join into one run at the top of the heap.
        foreach (var block in blocks.Reverse())
            Marshal.FreeHGlobal(block);
        var kept = ResidentBytes();
        NativeHeap.GiveBackFreedMemory();
        var left = ResidentBytes();

        // The margins allow for other memory use: under 16 of the 64 MB may leave unasked, and
        // over 48 must leave on request.
        Assert.True(used - kept < Blocks * BlockBytes / 4, $"{(used - kept) >> 20} MB went back on their own.");
        Assert.True(kept - left > Blocks * BlockBytes * 3 / 4, $"Only {(kept - left) >> 20} MB went back.");
    });

    private static long ResidentBytes()
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmRSS:"));
        // The second field is the number of kilobytes, which the shift by 10 turns into bytes.
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10;
    }
}
