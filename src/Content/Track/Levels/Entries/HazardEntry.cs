namespace Skarvo.Content;

internal sealed record HazardEntry : SlidingEntry
{
    private const float RunSpeed = 25;
    private const float SightRange = 250;

    public enum Kind
    {
        Spikes,
        Flame,
        Hammer,
        Pusher,

        /// <summary>Its z is where the runner meets it.</summary>
        Fireball,

        /// <summary>A fireball that can be beaten.</summary>
        Wisp,
    }

    public Kind Hazard { get; init; }

    /// <summary>Of spikes and pushers.</summary>
    public float Width { get; init; } = 3;

    /// <summary>Of a pusher, from its z onwards.</summary>
    public float Length { get; init; }

    public override string? FindFault(Course course) => Hazard switch
    {
        Kind.Pusher when Length <= 0 => "needs a length",
        Kind.Spikes when Width > 2 * Course.HalfWidth - 2.5f => "leaves no way round",
        Kind.Hammer or Kind.Pusher or Kind.Fireball or Kind.Wisp when Slide > 0 => "cannot slide",
        Kind.Hammer when !course.IsLevel(Z - 2, Z + 2) => "needs level floor",
        _ => base.FindFault(course),
    };

    public override void Build(Site site)
    {
        switch (Hazard)
        {
            case Kind.Spikes:
                Place(site, Hazards.Spikes(site.Root, Width));
                break;
            case Kind.Flame:
                Place(site, Hazards.FlamePillar(site.Root));
                break;
            case Kind.Hammer:
                site.Place(Hazards.Hammer(site.Root, site.Theme, Cycle, Phase), this);
                break;
            case Kind.Pusher:
                site.Place(Hazards.Pusher(site.Root, site.Theme, Width, Length), this with { Z = Z + Length / 2 });
                break;
            default:
                // It flies from the moment that it comes into sight, or from the start of the run.
                float flown =
                    Hazards.FireballSpeed * MathF.Min(Z / RunSpeed, SightRange / (RunSpeed + Hazards.FireballSpeed));
                site.Place(Hazards.Fireball(site.Root, Hazard == Kind.Wisp).Object, this).Transform.AddZ(flown);
                break;
        }
    }
}
