using Vuzizo.App.Ports;

namespace Vuzizo.Tests.Shop.Offers;

/// <summary>A collection whose album and feature a test sets, raising its change when told.</summary>
internal sealed class FakeCollections : IOfferCollection
{
    public bool Available { get; set; } = true;

    public bool Feature { get; set; } = true;

    public bool ShowsPacks => Available && Feature;

    public event Action? Changed;

    public void Change() => Changed?.Invoke();
}
