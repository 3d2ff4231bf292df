namespace Nolvanta.Core;

/// <summary>Collects named events with parameters.</summary>
public interface IEventService
{
    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
    void SetUserProperty(string key, string value);
}

/// <summary>A named text, integer or floating-point value of an event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);
    public EventParameter(string name, long value) => (Name, Value) = (name, value);
    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
