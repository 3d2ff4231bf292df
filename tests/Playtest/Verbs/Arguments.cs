using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>What follows the verb: perhaps a subject, then options that each have a value.</summary>
internal sealed class Arguments(string[] words)
{
    public string? Subject =>
        words is [var first, ..] && !first.StartsWith("--", StringComparison.Ordinal) ? first : null;

    public string? Optional(string option) =>
        Array.IndexOf(words, option) is >= 0 and var index ? words.ElementAtOrDefault(index + 1) : null;

    public int? Number(string option) => Optional(option) switch
    {
        null => null,
        var text when int.TryParse(text, out var number) => number,
        _ => throw new LaunchException($"The option {option} takes a whole number."),
    };

    /// <summary>Those of the options that were given, each with its value, to be passed on.</summary>
    public IEnumerable<string> Only(params string[] options) =>
        options.SelectMany(option => Optional(option) is { } value ? [option, value] : Array.Empty<string>());

    /// <summary>A range of stages, such as 1-3.</summary>
    public (int First, int Last) Stages(string option) =>
        Required(option) is var text && text.Split('-') is [var a, var b] && int.TryParse(a, out var first)
        && int.TryParse(b, out var last) && 1 <= first && first <= last
            ? (first, last)
            : throw new LaunchException($"\"{text}\" is no range of stages, such as 1-3.");

    public string Required(string option) =>
        Optional(option) ?? throw new LaunchException($"The option {option} is needed, with a value.");
}
