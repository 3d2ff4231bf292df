/*
 * Records the store page's address as a single journal entry.
 */
namespace Nolvanta.Core;

internal sealed class LocalBidding(EventJournal journal) : IBiddingService
{
    public void SetStorePage(Uri address) => journal.Write("bidding", "store_page", new { address });
}
