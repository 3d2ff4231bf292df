using System.Runtime;

namespace Skarvo.Engine;

/// <summary>The memory that the game holds without using it.</summary>
public static class Memory
{
    /// <summary>
    /// Gives back what nothing uses any more, the gaps between large arrays included. It holds up its frame for tens
    /// of milliseconds: call it only where the player sees no frame go by, such as behind the loading gauge.
    /// </summary>
    public static void GiveBack()
    {
        // A collection moves large arrays only once their gaps have grown, and loading leaves many.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        Graphics.Device?.GiveBackMemory();
    }
}
