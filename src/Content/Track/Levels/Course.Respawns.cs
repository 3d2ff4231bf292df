namespace Skarvo.Content;

internal sealed partial class Course
{
    // A falling runner flies on for this far before the slab under the world ends its fall.
    private const float FallRunOut = 20;
    private const float HammerRunOut = 26;

    /// <summary>Room to get going again, before a pad that must not be missed or anything that hurts.</summary>
    private const float RunUp = 12;

    /// <summary>Anything tall this close behind would stand between the camera and the waiting runner.</summary>
    private const float ClearBehind = 10;

    private const float LastChance = 4;

    /// <summary>
    /// Where revived runners stand, in world space and in order. Pads fire once, so there is a point beyond every
    /// gap and hammer, and a last one just before the end for whoever falls later still.
    /// </summary>
    public IEnumerable<Vector3> RespawnPoints()
    {
        IEnumerable<float> afterGaps =
            from stretch in Stretches where stretch.IsOpen select FirstSafeZ(stretch.End.Z + FallRunOut);
        IEnumerable<float> afterHammers = from hammer in Hammers select FirstSafeZ(hammer.Z + HammerRunOut);
        // Each of a raid's stretches starts safe, whichever the battle has chosen.
        IEnumerable<float> betweenParts =
            from stretch in Stretches
            where stretch.Parts > 0
            from index in Enumerable.Range(1, (int)(stretch.Parts / Level.PartLength))
            select stretch.Start.Z + index * Level.PartLength;
        return afterGaps.Concat(afterHammers).Concat(betweenParts).Append(EndZ - LastChance).Distinct().Order()
            .Select(z => new Vector3(CentreX, HeightAt(z), z));
    }

    private float FirstSafeZ(float z)
    {
        while (z < EndZ - LastChance && !IsSafeToStartAt(z))
            z += 1;
        return MathF.Min(z, EndZ - LastChance);
    }

    private bool IsSafeToStartAt(float z) =>
        IsLevel(z - 1, z + 1)
        && IsWhole(z, MathF.Min(z + RunUp, EndZ))
        && !Entries.Any(entry => entry is { IsHarmful: true } or PadEntry or PortalEntry
            && entry.Z + ((entry as HazardEntry)?.Length ?? 0) > z - 3 && entry.Z < z + RunUp)
        && !Entries.Any(entry => entry is EliteEntry or ThrownEntry or WallEntry or HazardEntry
            && entry.Z < z && entry.Z > z - ClearBehind)
        && Stretches.All(gap =>
            gap is not { IsOpen: true, Lanes: [] } || gap.Start.Z < z || PadsAcross(gap).Any(pad => pad.Z > z));
}
