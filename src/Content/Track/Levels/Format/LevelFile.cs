using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarvo.Content;

/// <summary>A level as it is written. <c>docs/levels.md</c> describes the format.</summary>
internal sealed record LevelFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new EntryConverter() },
    };

    public LevelKind Kind { get; init; }

    public required string Theme { get; init; }

    /// <summary>Further levels that the file describes, each named by the suffix that its entries ask for.</summary>
    public string[] Variants { get; init; } = [];

    public required Stretch[] Track { get; init; }

    /// <summary>The world behind the bonus portal.</summary>
    public Stretch[]? Bonus { get; init; }

    /// <summary>The world behind the hard portal, or behind the boss portal.</summary>
    public Stretch[]? Hard { get; init; }

    public static LevelFile Parse(string json) =>
        JsonSerializer.Deserialize<LevelFile>(json, Options) ?? throw new JsonException("The file is empty.");
}
