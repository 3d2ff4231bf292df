using System.Text.Json;

namespace Skarvo.Content;

/// <summary>One level: a file in <c>Levels</c>, or one of the variants that such a file declares.</summary>
internal sealed record LevelSource(string FileName, string Json, string Variant = "")
{
    private const string Prefix = "Levels/";

    public static IReadOnlyList<LevelSource> All => field ??= [.. Embedded().SelectMany(file => file.WithVariants())];

    public string Name => Variant.Length == 0 ? FileName : $"{FileName}_{Variant}";

    /// <exception cref="InvalidDataException">The file is malformed, or breaks a rule of play.</exception>
    public Level Read()
    {
        try
        {
            return new Level(Name, LevelFile.Parse(Json), Variant);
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
