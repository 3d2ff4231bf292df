using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Skarvo.Content;

/// <summary>
/// One level: a file in <c>Levels</c>, or one of the variants that such a file declares, in one round of the stages.
/// </summary>
internal sealed partial record LevelSource(string FileName, string Json, string Variant = "", int Round = 1)
{
    /// <summary>The stage levels, which come round again with the entries of the later rounds.</summary>
    public const int Waves = 20;

    public const int Rounds = 3;

    private const string Prefix = "Levels/";

    public static IReadOnlyList<LevelSource> All =>
        field ??= [.. Embedded().SelectMany(file => file.WithVariants()).SelectMany(source => source.InRounds())];

    public string Name => Variant.Length == 0 ? RoundName : $"{RoundName}_{Variant}";

    /// <summary>The name of a stage level in its round: the fifth level is <c>Wave_25</c> in the second.</summary>
    private string RoundName => Round == 1
        ? FileName
        : StageLevel().Replace(FileName, name => $"Wave_{WaveOf(name) + Waves * (Round - 1)}{name.Groups[2].Value}");

    /// <exception cref="InvalidDataException">The file is malformed, or breaks a rule of play.</exception>
    public Level Read()
    {
        try
        {
            return new Level(Name, LevelFile.Parse(Json), Variant, Round);
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException)
        {
            string where = fault is JsonException { LineNumber: { } line } ? $", line {line + 1}" : "";
            throw new InvalidDataException($"{Name}{where}: {fault.Message}", fault);
        }
    }

    private static IEnumerable<LevelSource> Embedded()
    {
        var assembly = typeof(LevelSource).Assembly;
        foreach (string path in assembly.GetManifestResourceNames().Order())
        {
            if (!path.StartsWith(Prefix, StringComparison.Ordinal))
                continue;
            using var reader = new StreamReader(assembly.GetManifestResourceStream(path)!);
            yield return new LevelSource(Path.GetFileNameWithoutExtension(path), reader.ReadToEnd());
        }
    }

    private static int WaveOf(Match name) => int.Parse(name.Groups[1].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^Wave_(\d+)(.*)$")]
    private static partial Regex StageLevel();

    private IEnumerable<LevelSource> InRounds() =>
        StageLevel().Match(FileName) is { Success: true } name && WaveOf(name) <= Waves
            ? Enumerable.Range(1, Rounds).Select(round => this with { Round = round })
            : [this];

    // Only the list of variants is looked at here: a level is not parsed and checked until it is played.
    private IEnumerable<LevelSource> WithVariants()
    {
        try
        {
            using var document = JsonDocument.Parse(Json, new() { CommentHandling = JsonCommentHandling.Skip });
            return document.RootElement.TryGetProperty("variants", out JsonElement variants)
                ? [this, .. variants.EnumerateArray().Select(variant => this with { Variant = variant.ToString() })]
                : [this];
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return [this];
        }
    }
}
