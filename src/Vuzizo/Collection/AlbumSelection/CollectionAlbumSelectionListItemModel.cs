using Engine.Signals;

namespace Vuzizo.Collection.AlbumSelection;

/// <summary>One album card of the album selection, or a placeholder card that fills the row.</summary>
public class CollectionAlbumSelectionListItemModel
{
    /// <summary>Raised by <see cref="Update"/>; the bound card redraws.</summary>
    public Signal OnPropertyChange { get; } = new();

    public int AlbumId { get; set; }

    /// <summary>The display name, already in the player's language.</summary>
    public string AlbumName { get; set; } = string.Empty;

    public string CurrentProgressText { get; set; } = string.Empty;

    public string CompletedText { get; set; } = string.Empty;

    public string InProgressText { get; set; } = string.Empty;

    /// <summary>The share of stickers owned, 0 to 1.</summary>
    public float AlbumPercentage { get; set; }

    public long Progress { get; set; }

    public long Goal { get; set; }

    public bool IsComplete { get; set; }

    /// <summary>A filler card without an album.</summary>
    public bool IsPlaceholder { get; set; }

    public bool IsCurrentAlbum { get; set; }

    public void Update() => OnPropertyChange.Invoke();
}
