/*
 * Stands a key, a ticket or a trial on the course.
 */
namespace Skarvo.Content;

internal sealed record ItemEntry : Entry
{
    public enum Kind
    {
        Key,
        Ticket,
        Trial,
    }

    public Kind Item { get; init; }

    public override void Build(Site site)
    {
        BattleItem item = Item switch
        {
            Kind.Key => PickUps.Key(site.Root),
            Kind.Ticket => PickUps.Ticket(site.Root),
            _ => PickUps.Trial(site.Root),
        };
        // A key or ticket at floor height gets a shadow; a raised one, or a trial, does not.
        site.Place((Y == 0 && Item != Kind.Trial ? item.Shadowed() : item).Object, this);
    }
}
