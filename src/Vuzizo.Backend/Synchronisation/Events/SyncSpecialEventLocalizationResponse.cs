namespace Vuzizo.Backend.Synchronisation;

/// <summary>A special event's text in one language.</summary>
public class SyncSpecialEventLocalizationResponse
{
    /// <summary>The language code.</summary>
    public string? language;

    public string? translation;
}
