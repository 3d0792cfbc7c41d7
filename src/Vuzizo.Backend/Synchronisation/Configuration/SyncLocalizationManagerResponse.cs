namespace Vuzizo.Backend.Synchronisation;

/// <summary>The languages that have a remote locale file.</summary>
public class SyncLocalizationManagerResponse
{
    /// <summary>Language codes.</summary>
    public string[]? locales;

    public string[]? Locales => locales;
}
