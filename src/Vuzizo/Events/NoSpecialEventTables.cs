using Vuzizo.App.Tables;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Events;

/// <summary>
/// The special events as the menu's carousel reads them while this build has no special-event manager: there is
/// none, so no event table is shown, and the event played (never one) is not kept.
/// </summary>
public sealed class NoSpecialEventTables : ISpecialEventManager
{
    public IReadOnlyList<SpecialEventModel> Models => [];

    public void SetCurrent(SyncSpecialEventResponse? eventData)
    {
    }
}
