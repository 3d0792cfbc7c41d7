namespace Vuzizo.Backend.Synchronisation;

/// <summary>The short albums the player may choose.</summary>
public class ShortAlbumChoiceInfo
{
    /// <summary>A choice may be made.</summary>
    public bool available;

    public List<ShortAlbumChoice>? choices;
}
