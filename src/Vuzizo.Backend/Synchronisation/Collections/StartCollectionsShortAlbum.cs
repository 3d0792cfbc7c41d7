namespace Vuzizo.Backend.Synchronisation;

/// <summary>The answer to starting a short album.</summary>
public class StartCollectionsShortAlbum
{
    public string? status;
}
