using System.Runtime.InteropServices;

namespace Skarvo.Desktop;

/// <summary>Tunes glibc's allocator, where there is one.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software renderer allocates and frees megabytes in each frame. Handing them back to the system and faulting
    /// them in again can take longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            return;
        }

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 1 << 30);
        setOption(TopPad, 64 << 20);
        setOption(MapThreshold, 32 << 20);
    }
}
