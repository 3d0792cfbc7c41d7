using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Tables;

/// <summary>A special event as the table tiles read it: its name and its synchronised record. (Its pictures come with the special-event manager.)</summary>
public class SpecialEventModel
{
    public SpecialEventModel(SyncSpecialEventResponse? response, string? name = null)
    {
        Response = response;
        Name = name ?? string.Empty;
    }

    public SyncSpecialEventResponse? Response { get; }

    public string Name { get; }
}
