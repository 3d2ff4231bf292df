using System.Diagnostics;

namespace Skarvo.Tests;

/// <summary>A program that a test has started, and that ends with the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="command">A program and its arguments. One of the solution's own is given by its ".dll".</param>
    /// <param name="environment">Variables to set, or with a null value to remove.</param>
    public ChildProcess(string[] command, params (string Name, string? Value)[] environment)
    {
        if (command[0].EndsWith(".dll", StringComparison.Ordinal))
            command = ["dotnet", Path.Combine(AppContext.BaseDirectory, command[0]), .. command[1..]];
        var start = new ProcessStartInfo(command[0], command[1..]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => _process.StandardOutput;

    public static void WaitUntil(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(() => condition() || !Nap(), Patience), $"Waited in vain for {what}.");

    public (int Status, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Terminate() => Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]).WaitForExit();

    public void Dispose()
    {
        if (!_process.HasExited)
            Terminate();
        if (!_process.WaitForExit(TimeSpan.FromSeconds(10)))
            _process.Kill();
        _process.Dispose();
    }

    private static bool Nap()
    {
        Thread.Sleep(30);
        return true;
    }
}
