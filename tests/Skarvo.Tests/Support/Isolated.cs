using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Skarvo.Tests;

/// <summary>
/// Runs test code in a process of its own, as if the game had just been launched. Two runs on one data folder make a
/// real restart.
/// </summary>
public static class Isolated
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);

    /// <param name="test">
    /// A lambda. It may capture plain data (numbers, texts, records and lists of them), but not the test class. What
    /// it does to a captured variable is copied back.
    /// </param>
    public static void Run(Action test)
    {
        using var folder = new TemporaryFolder();
        string letter = folder.File("captures.json");
        var (status, errors) = Launch([], test, letter);
        Assert.True(status == 0, errors);
        Captures.Write(JsonNode.Parse(File.ReadAllText(letter))!, test.Target);
    }

    /// <summary>
    /// Runs the test as <see cref="Run"/> does, but started by another program, such as a tracer that may kill it.
    /// Nothing is copied back.
    /// </summary>
    /// <returns>The exit status, and what was written to the error stream.</returns>
    public static (int Status, string Errors) RunUnder(string[] program, Action test)
    {
        using var folder = new TemporaryFolder();
        return Launch(program, test, folder.File("captures.json"));
    }

    private static (int Status, string Errors) Launch(string[] program, Action test, string letter)
    {
        File.WriteAllText(letter, Captures.Read(test.Target).ToJsonString());
        string[] command =
            [.. program, "dotnet", typeof(Isolated).Assembly.Location, $"{test.Method.MetadataToken}", letter];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(Patience))
        {
            child.Kill(entireProcessTree: true);
            Assert.Fail("The isolated run did not end.");
        }

        return (child.ExitCode, errors.Result);
    }

    /// <summary>The child's side: runs the lambda with the given token on the captures in the given file.</summary>
    private static int Main(string[] arguments)
    {
        try
        {
            var (token, letter) = (int.Parse(arguments[0]), arguments[1]);
            var lambda = typeof(Isolated).Module.ResolveMethod(token)!;
            object? closure = lambda.IsStatic ? null : Activator.CreateInstance(lambda.DeclaringType!);
            Captures.Write(JsonNode.Parse(File.ReadAllText(letter))!, closure);
            lambda.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, null, null);
            File.WriteAllText(letter, Captures.Read(closure).ToJsonString());
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
