/*
 * Refuses a course that could not be run, by throwing at the first fault. Check goes through the
 * stretches before the entries, since entries ask the stretches for heights and floor, and looks
 * at the closing floor last.
 */
namespace Skarvo.Content;

internal sealed partial class Course
{
    /// <summary>The steepest slope that the runner follows with room to spare.</summary>
    private const float SteepestSlope = 0.35f;

    private const float NarrowestLane = 2;

    /// <param name="calmEnd">How long the course must be safe and level before it ends.</param>
    /// <exception cref="InvalidDataException">The first fault found, with the stretch or entry that has it.</exception>
    public void Check(float calmEnd)
    {
        // The later checks read the last stretch, which an empty list does not have.
        if (Stretches is [])
            throw new InvalidDataException("a world has no stretches.");
        foreach (Stretch stretch in Stretches)
            Refuse(stretch, FindFault(stretch));
        foreach (Entry entry in Entries)
        {
            Refuse(entry, entry.Z < StartZ || entry.Z > EndZ ? "lies outside its world" : entry.FindFault(this));
            Refuse(entry, entry.IsHarmful && entry.Z > EndZ - calmEnd ? $"is within {calmEnd} of the end" : null);
        }

        // IsLevel also fails when the range begins before StartZ, so a world shorter than calmEnd
        // is refused too.
        if (HeightAt(EndZ) != 0 || !IsLevel(EndZ - calmEnd, EndZ))
            Refuse(Stretches[^1], $"must close with {calmEnd} of level floor at height 0");
    }

    public static void Refuse(object culprit, string? fault)
    {
        if (fault is not null)
            throw new InvalidDataException($"{culprit} {fault}.");
    }

    private string? FindFault(Stretch stretch)
    {
        float[] lengths = [stretch.Floor, stretch.Ramp, stretch.Gap, stretch.Water, stretch.Parts];
        if (lengths.Count(length => length != 0) != 1 || stretch.Length < 0)
            return "needs exactly one length, above 0";
        // A ramp of 20 may rise or fall by 7; without a ramp the limit is 0, so any rise is
        // refused.
        if (stretch.Drop < 0 || MathF.Abs(stretch.Rise) > stretch.Ramp * SteepestSlope)
            return "climbs more steeply than the runner can";
        // The pattern admits only a pair, which makes the indexing after it safe, and the width
        // test also forces left before right: -1 to 1 just passes.
        if (stretch.Lanes.Any(lane => !stretch.IsOpen || lane is not [>= -HalfWidth, <= HalfWidth]
            || lane[1] - lane[0] < NarrowestLane))
        {
            return $"has a lane that is no bridge of {NarrowestLane} or more within the track";
        }

        return stretch is { IsOpen: true, Lanes: [] } && !PadsAcross(stretch).Any() ? "has no way across" : null;
    }

    /// <summary>
    /// Both comparisons are strict: a pad at the gap's very edge, or one that lands exactly at its
    /// end, does not count.
    /// </summary>
    private IEnumerable<PadEntry> PadsAcross(Stretch gap) =>
        Entries.OfType<PadEntry>().Where(pad => pad.Z < gap.Start.Z && pad.Landing > gap.End.Z);
}
