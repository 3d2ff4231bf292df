using System.Runtime.InteropServices;

namespace Skarvo.Desktop;

/// <summary>Tunes glibc's allocator, where there is one.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Arenas = 2;

    /// <summary>
    /// A software renderer allocates and frees megabytes in each frame. Handing them back to the system and faulting
    /// them in again can take longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Export("mallopt") is not { } address)
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 1 << 30);
        setOption(TopPad, 64 << 20);
        setOption(MapThreshold, 32 << 20);

        // Each thread that paints a sprite or compiles a shader would take an arena of its own, and what it freed
        // would stay there for good, where no other thread could use it.
        setOption(ArenaMax, Arenas);
    }

    /// <summary>
    /// Hands the freed memory that <see cref="KeepFreedMemory"/> keeps back to the system: what loading used once,
    /// such as the compiler of the driver's shaders, would otherwise stay with the game to its end.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (Export("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint? Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : null;
}
