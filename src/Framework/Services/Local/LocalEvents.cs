/*
 * Turns analytics calls into journal entries.
 */
namespace Nolvanta.Core;

internal sealed class LocalEvents(EventJournal journal) : IEventService
{
    private const string Service = "events";

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters)
    {
        OrderedDictionary<string, object> values = [];
        // A repeated name keeps its first place but takes the last value. An event without
        // parameters passes null, which the journal leaves out of its line.
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        journal.Write(Service, name, values.Count > 0 ? values : null);
    }

    public void SetUserProperty(string key, string value) =>
        journal.Write(Service, "user_property", new { key, value });
}
