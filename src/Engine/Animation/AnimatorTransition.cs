namespace Skarvo.Engine;

/// <param name="From">The state that it leaves; null for any.</param>
/// <param name="Trigger">The trigger that it waits for and uses up.</param>
/// <param name="Condition">The value that a parameter must have; a bool is 0 or 1.</param>
internal sealed record AnimatorTransition(
    string? From, string To, string? Trigger, (string Parameter, int Value)? Condition);
