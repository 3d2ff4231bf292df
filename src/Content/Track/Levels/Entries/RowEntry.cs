/*
 * Checks and builds a row whose places come from a duplicator's own offsets. Shaped gives the same
 * settings to the duplicator that Places measures with and to the one that Build leaves in the
 * scene, so the places that were checked match those where a level row will stand.
 */
namespace Skarvo.Content;

/// <summary>A row of plain enemies or of gems.</summary>
internal sealed record RowEntry : Entry
{
    private const float Reach = 4;

    public enum Kind
    {
        Enemies,
        Gems,
    }

    public Kind Row { get; init; }

    public int Count { get; init; } = 1;

    public E_LineShape Shape { get; init; } = E_LineShape.STRAIGHT;

    public float Amplitude { get; init; } = 1;

    /// <summary>Stretches a curved row's wave; at 1 it repeats after about eight.</summary>
    public float Wave { get; init; } = 2;

    public float Spacing { get; init; } = 3;

    /// <summary>The last enemy is a brute.</summary>
    public bool Tail { get; init; }

    /// <summary>
    /// The count comes first because Places cannot enumerate a negative one. A raised row may hang
    /// over a gap, but it must still keep within reach.
    /// </summary>
    public override string? FindFault(Course course) =>
        Count < 1 || Wave <= 0 || Shape == E_LineShape.NONE ? "needs a count, a wave above 0 and a shape"
        : Places().Any(place => MathF.Abs(place.X) > Reach) ? "runs out of the runner's reach"
        : Places().Any(place => place.Y == 0 && !course.HasFloor(place.X, place.Z)) ? "runs off the floor"
        : null;

    public override void Build(Site site)
    {
        Vector3[] places = [.. Places()];
        float height = site.Course.HeightAt(Z);
        if (places.All(place => site.Course.HeightAt(place.Z) == height))
        {
            // The first member is never built as the tail, even in a row of one; the duplicator is
            // told of the tail through isTailBonus instead.
            SceneObject first = site.Place(Member(site, isTail: false), this);
            if (Row == Kind.Enemies)
                Shaped(first.Add<EnemyDuplicator>(row => row.isTailBonus = Tail));
            else
                Shaped(first.Add<ItemDuplicator>());
            return;
        }

        // A duplicator keeps one height, so a row on a ramp is stood up one by one.
        foreach (Vector3 place in places)
            site.Place(Member(site, Tail && place == places[^1]), this with { X = place.X, Y = place.Y, Z = place.Z });
    }

    /// <summary>
    /// Only gems at floor height get a shadow, and a tail makes no difference to gems.
    /// </summary>
    private SceneObject Member(Site site, bool isTail) => Row == Kind.Gems
        ? (Y == 0 ? PickUps.Gem(site.Root).Shadowed() : PickUps.Gem(site.Root)).Object
        : (isTail ? Foes.Brute(site.Root) : Foes.Grunt(site.Root)).Object;

    private IEnumerable<Vector3> Places()
    {
        // This duplicator is added to no object; it serves only to work out the offsets.
        Duplicator row = Shaped(new ItemDuplicator());
        return Enumerable.Range(0, Count).Select(index => new Vector3(X, Y, Z) + row.OffsetOf(index));
    }

    private Duplicator Shaped(Duplicator row)
    {
        (row.count, row.lineShape, row._basicInterval) = (Count, Shape, Spacing);
        (row.lineCurve_Amplitude, row.lineCurve_WaveLength) = (Amplitude, Wave);
        return row;
    }
}
