namespace Vuzizo.Shop.Offers;

/// <summary>An offer view that reads its offers again when the collection or the catalogue changed.</summary>
public interface IOfferRefresh
{
    void OnCollectionManagerUpdated();

    void OnSynchronizationDone();
}
