using System.Text.RegularExpressions;

namespace Skarvo.Tests;

/// <summary>
/// A system call in a trace of every thread of a program. The tracer counts calls for an injection on each thread
/// apart, so a step is named by its thread's count of calls of its name.
/// </summary>
public readonly record struct TracedCall(string Thread, string Name, string Line)
{
    public static TracedCall[] Parse(string trace) =>
    [
        .. Regex.Matches(trace, @"^(?:\[pid\s+(\d+)\] )?((\w+)\(.*)$", RegexOptions.Multiline)
            .Select(call => new TracedCall(call.Groups[1].Value, call.Groups[3].Value, call.Groups[2].Value)),
    ];

    /// <summary>The count that makes an injection meet the call at this index, were its thread alone.</summary>
    public static int When(TracedCall[] calls, int index) =>
        calls[..(index + 1)].Count(call => call.Thread == calls[index].Thread && call.Name == calls[index].Name);

    /// <summary>Whether another thread reaches that count first, so that an injection meets its call instead.</summary>
    public static bool IsShadowed(TracedCall[] calls, int index)
    {
        var (step, when) = (calls[index], When(calls, index));
        return calls[..index].Where(call => call.Name == step.Name && call.Thread != step.Thread)
            .CountBy(call => call.Thread).Any(thread => thread.Value >= when);
    }
}
