namespace Skarvo.Content;

/// <summary>One world of a level: its stretches laid end to end, and everything on them at its place.</summary>
internal sealed partial class Course
{
    public const float HalfWidth = 4.5f;

    public Course(IEnumerable<Stretch> stretches, string variant, int round, float centreX = 0, float startZ = 0)
    {
        (CentreX, StartZ) = (centreX, startZ);
        (float y, float z) = (0, startZ);
        foreach (Stretch written in stretches)
        {
            Stretch stretch = written with { Start = (y - written.Drop, z) };
            Stretches.Add(stretch);
            Entries.AddRange(
                from entry in stretch.With where entry.BelongsTo(variant, round) select entry with { Z = z + entry.Z });
            (y, z) = stretch.End;
        }

        EndZ = z;
    }

    public float CentreX { get; }

    public float StartZ { get; }

    /// <summary>Where its finish line, its exit or the next stretch stands.</summary>
    public float EndZ { get; }

    public List<Stretch> Stretches { get; } = [];

    public List<Entry> Entries { get; } = [];

    public IEnumerable<HazardEntry> Hammers =>
        Entries.OfType<HazardEntry>().Where(entry => entry.Hazard == HazardEntry.Kind.Hammer);

    /// <summary>Over a gap, the height that its floor would have.</summary>
    public float HeightAt(float z) => StretchAt(z).HeightAt(z);

    public bool HasFloor(float x, float z) => StretchAt(z).Strips.Any(strip => strip.Left <= x && x <= strip.Right);

    /// <summary>Whether there is floor from wall to wall all the way.</summary>
    public bool IsWhole(float fromZ, float toZ) =>
        fromZ >= StartZ && toZ <= EndZ && Between(fromZ, toZ).All(stretch => !stretch.IsOpen);

    public bool IsLevel(float fromZ, float toZ) =>
        IsWhole(fromZ, toZ)
        && Between(fromZ, toZ).All(stretch => stretch.Rise == 0 && stretch.Start.Y == HeightAt(fromZ));

    private IEnumerable<Stretch> Between(float fromZ, float toZ) =>
        Stretches.Where(stretch => stretch.End.Z > fromZ && stretch.Start.Z < toZ);

    private Stretch StretchAt(float z) => Stretches.Find(stretch => z < stretch.End.Z) ?? Stretches[^1];
}
