using Vuzizo.App.Tables;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Events;

/// <summary>The special events the server announces, with their pictures and configurations.</summary>
public interface ISpecialEventManager
{
    IReadOnlyList<SpecialEventModel> Models { get; }

    /// <summary>Remembers the event being played.</summary>
    void SetCurrent(SyncSpecialEventResponse? eventData);
}
