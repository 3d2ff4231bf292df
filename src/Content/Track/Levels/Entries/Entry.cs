using System.Text.Json.Serialization;

namespace Skarvo.Content;

/// <summary>Something that stands on a stretch.</summary>
internal abstract record Entry
{
    /// <summary>From the centre line.</summary>
    public float X { get; init; }

    /// <summary>Above the floor.</summary>
    public float Y { get; init; }

    /// <summary>Written from the start of its stretch; from the start of the level once laid in a course.</summary>
    public float Z { get; init; }

    /// <summary>It exists only in the variant of this name.</summary>
    public string? In { get; init; }

    /// <summary>It is left out of the variant of this name.</summary>
    public string? NotIn { get; init; }

    /// <summary>The first round of the stages in which it stands.</summary>
    public int From { get; init; } = 1;

    /// <summary>The last round of the stages in which it stands.</summary>
    public int Until { get; init; } = LevelSource.Rounds;

    [JsonIgnore]
    public string Written { get; init; } = "";

    /// <summary>Whether it can cost the runner levels.</summary>
    public virtual bool IsHarmful => false;

    public bool BelongsTo(string variant, int round) =>
        (In is null || In == variant) && NotIn != variant && From <= round && round <= Until;

    /// <summary>What is wrong with it where it stands, if anything.</summary>
    public virtual string? FindFault(Course course) =>
        Y == 0 && !course.HasFloor(X, Z) ? "has no floor under it" : null;

    public abstract void Build(Site site);

    public sealed override string ToString() => Written;
}
