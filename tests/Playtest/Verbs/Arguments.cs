using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>What follows the verb: perhaps a subject, then options that each have a value.</summary>
internal sealed class Arguments(string[] words)
{
    public string? Subject =>
        words is [var first, ..] && !first.StartsWith("--", StringComparison.Ordinal) ? first : null;

    public string? Optional(string option) =>
        Array.IndexOf(words, option) is >= 0 and var index ? words.ElementAtOrDefault(index + 1) : null;

    public string Required(string option) =>
        Optional(option) ?? throw new LaunchException($"The option {option} is needed, with a value.");
}
