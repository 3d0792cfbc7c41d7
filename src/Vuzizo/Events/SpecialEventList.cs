using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Theming;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Events;

/// <summary>
/// The special events as the synchronisation lists them. No event is played yet: the events' own tables, pictures
/// and downloads come with the special-event manager, so the themes see no current event and dress nothing.
/// </summary>
public sealed class SpecialEventList : ISpecialEvents, ISpecialEventSource
{
    private List<SyncSpecialEventResponse> _events = [];

    /// <summary>The events of the last synchronisation.</summary>
    public IReadOnlyList<SyncSpecialEventResponse> Events => _events;

    public ISpecialEvent? Current => null;

    public void Setup(List<SyncSpecialEventResponse> value) => _events = value is null ? [] : [.. value];
}
