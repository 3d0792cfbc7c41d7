namespace Vuzizo.Backend.Synchronisation;

/// <summary>What the popups prepare.</summary>
public class ClientConfigResponsePopup
{
    /// <summary>Sprite atlases prepared when the popups are initialised.</summary>
    public string[]? SpriteAtlases = [];
}
