using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Startup.Ports;

/// <summary>What the start-up needs of the special-event manager.</summary>
public interface ISpecialEvents
{
    /// <summary>Rebuilds the special-event models from the list.</summary>
    void Setup(List<SyncSpecialEventResponse> value);
}
