using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarvo.Playtest;

/// <summary>One thing that the tool can do. It is found by reflection, under its class's name in lower case.</summary>
internal abstract class Verb
{
    private int _errors;

    public string Name => GetType().Name.ToLowerInvariant();

    public abstract string Usage { get; }

    public bool HasFailed { get; protected set; }

    /// <summary>Runs the verb, and gives its findings after the number of errors that were logged.</summary>
    public JsonObject Execute(Arguments arguments)
    {
        Log.Written += Note;
        var report = JsonSerializer.SerializeToNode(RunUnlessStuck(arguments), JsonSerializerOptions.Web)!.AsObject();
        Log.Written -= Note;
        report.Insert(0, "errors", _errors);
        HasFailed |= _errors > 0;
        return report;
    }

    /// <summary>Returns an object whose properties are the findings.</summary>
    protected abstract object Run(Arguments arguments);

    /// <summary>Adds errors that were logged in another process.</summary>
    protected void CountErrors(int count) => Interlocked.Add(ref _errors, count);

    private object RunUnlessStuck(Arguments arguments)
    {
        try
        {
            return Run(arguments);
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            HasFailed = true;
            return new { Stuck = 1 };
        }
    }

    private void Note(LogEntry entry)
    {
        if (!entry.IsError)
            return;

        _errors++;
        Console.Error.WriteLine(entry);
    }
}
