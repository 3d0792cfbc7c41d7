using Vuzizo.App.Tables;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Theming;

namespace Vuzizo.Events;

/// <summary>The special events the server announces, with their pictures and configurations.</summary>
public interface ISpecialEventManager
{
    IReadOnlyList<SpecialEventModel> Models { get; }

    /// <summary>The model of the event being played, none until one is chosen.</summary>
    SpecialEventModel? Current { get; }

    /// <summary>Remembers the event being played: the model of the same event, or none.</summary>
    void SetCurrent(SyncSpecialEventResponse? eventData);

    /// <summary>The picture's path below the event's device folder; empty for an id without a picture.</summary>
    string GetSpriteUrl(SpecialEventSpriteId value);
}
