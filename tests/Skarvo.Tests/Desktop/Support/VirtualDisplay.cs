using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Skarvo.Tests;

/// <summary>
/// An X server of a test's own, just as large as the game's window, with a mouse and readable pixels.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const string Size = "540x960";

    private readonly TemporaryFolder _folder = new();
    private readonly ChildProcess _server;

    public VirtualDisplay()
    {
        _server = new(["Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Size}x24", "-fbdir", _folder.Path]);
        Variable = ("DISPLAY", $":{_server.Output.ReadLine()}");
    }

    public (string Name, string Value) Variable { get; }

    /// <summary>As 0xRRGGBB, counted from the top left.</summary>
    public int PixelAt(int x, int y)
    {
        // The server keeps its screen in an XWD file: a header, a colour table, then the rows.
        using var screen = File.OpenHandle(_folder.File("Xvfb_screen0"), share: FileShare.ReadWrite);
        byte[] header = new byte[100], pixel = new byte[4];
        RandomAccess.Read(screen, header, 0);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));
        RandomAccess.Read(screen, pixel, Field(0) + Field(19) * 12 + y * Field(12) + x * 4);
        return BitConverter.ToInt32(pixel) & 0xFFFFFF;
    }

    public void WaitForPixel(int x, int y, int color) =>
        ChildProcess.WaitUntil(() => PixelAt(x, y) == color, $"{color:X6} at {x}, {y}");

    /// <summary>Presses and releases with no time between.</summary>
    public void Click(int x, int y) => Drive($"mousemove {x} {y} mousedown 1 mouseup 1");

    /// <summary>Runs xdotool, and gives what it printed.</summary>
    public string Drive(string commands)
    {
        using var tool = new ChildProcess(["xdotool", .. commands.Split(' ')], Variable);
        Assert.Equal(0, tool.WaitForExit().Status);
        return tool.Output.ReadToEnd();
    }

    /// <summary>Sends what a window manager does when its close button is clicked.</summary>
    public void CloseWindow(string title)
    {
        const int ClientMessage = 33, LongFormat = 32;
        var (display, window) = (XOpenDisplay(Variable.Value), nint.Parse(Drive($"search --name ^{title}$")));
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, LongFormat);
        (message[5], message[7]) =
            (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
