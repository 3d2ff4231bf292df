using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skarvo.Desktop;

/// <summary>
/// What the program says before or instead of its window: the usage, its version, a refusal to start. A Windows build
/// is a windowed program with no console of its own, so there it says it in a box unless its output is captured.
/// </summary>
internal static partial class Notice
{
    private const int StandardOutput = -11;
    private const int StandardError = -12;

    public static void Tell(string text) =>
        Say(Console.Out, StandardOutput, text, SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION);

    public static void Refuse(string text) =>
        Say(Console.Error, StandardError, text, SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR);

    private static void Say(TextWriter console, int stream, string text, SDL_MessageBoxFlags kind)
    {
        console.WriteLine(text);
        if (OperatingSystem.IsWindows() && !IsCaptured(stream))
            ShowBox(kind, text);
    }

    private static unsafe void ShowBox(SDL_MessageBoxFlags kind, string text) =>
        SDL_ShowSimpleMessageBox(kind, "Skarvo", text, null);

    // A windowed program started from the desktop or a console has no standard handles; one whose output is
    // redirected has them.
    private static bool IsCaptured(int stream) => GetStdHandle(stream) is not 0 and not -1;

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);
}
