namespace Nolvanta.Core;

/// <summary>The header-bidding service, which identifies the app to bidders by its store page.</summary>
public interface IBiddingService
{
    void SetStorePage(Uri address);
}
