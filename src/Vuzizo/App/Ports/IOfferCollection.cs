namespace Vuzizo.App.Ports;

/// <summary>What the offers need of the collection: whether a pack they grant may be shown (an album is running and the feature is on), and when that may have changed.</summary>
public interface IOfferCollection
{
    bool ShowsPacks { get; }

    /// <summary>Raised after every change of the collection's data.</summary>
    event Action? Changed;
}
