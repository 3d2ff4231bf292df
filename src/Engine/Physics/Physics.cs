namespace Skarvo.Engine;

/// <summary>
/// Questions about the colliders of the current world. Query boxes are aligned with the world's axes.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity { get; } = new(0, -30, 0);

    /// <summary>Readies the solver's code, which the first falling or swinging body would otherwise wait for.</summary>
    public static void Rehearse() => Rehearsal.Run();

    /// <summary>
    /// Moves a box in a straight line and reports the first solid collider in its way. Colliders that the box starts
    /// inside or merely slides along do not stop it.
    /// </summary>
    public static bool CastBox(
        Vector3 center, Vector3 halfExtents, Vector3 direction, float distance, int mask, out CastHit hit)
    {
        hit = default;
        if (distance <= 0 || direction == Vector3.Zero)
            return false;

        var box = Volume.Box(center, halfExtents);
        Vector3 move = Vector3.Normalize(direction) * distance;
        Extent path = box.Extent.Swept(move);
        float nearest = float.PositiveInfinity;
        foreach (Collider collider in World.Current.Physics.Colliders)
        {
            if (!collider.IsOn(mask) || collider.IsTrigger || !path.Meets(collider.Volume.Extent))
                continue;
            if (Sweep.Blocks(box, move, collider.Volume, out float time, out Vector3 normal) && time < nearest)
            {
                nearest = time;
                hit = new CastHit(collider, time * distance, normal);
            }
        }

        return float.IsFinite(nearest);
    }

    /// <summary>Fills <paramref name="results"/> with what a box overlaps, triggers too, and gives the count.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Span<Collider> results, int mask)
    {
        var box = Volume.Box(center, halfExtents);
        int count = 0;
        foreach (Collider collider in World.Current.Physics.Colliders)
        {
            if (count == results.Length)
                break;
            if (collider.IsOn(mask) && box.Extent.Meets(collider.Volume.Extent) && Sweep.Overlaps(box, collider.Volume))
                results[count++] = collider;
        }

        return count;
    }
}
