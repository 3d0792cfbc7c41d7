using System.Globalization;
using Engine.Signals;
using Engine.UI.Sprites;

namespace Vuzizo.Collection.Widgets;

/// <summary>One collection on the album page; <see cref="Update"/> redraws the tile bound to it.</summary>
public class CollectionOverviewItemModel
{
    /// <summary>Raised by <see cref="Update"/>.</summary>
    public Signal OnPropertyChange { get; } = new();

    /// <summary>Tiles are found by it.</summary>
    public int CollectionId { get; set; }

    public int AlbumId { get; set; }

    public int ShortAlbumId { get; set; }

    /// <summary>The atlas tag in which <see cref="IconUrl"/> is looked up.</summary>
    public string SpriteAtlasName { get; set; } = string.Empty;

    /// <summary>The display name, already in the player's language.</summary>
    public string CollectionName { get; set; } = string.Empty;

    public string IconUrl { get; set; } = string.Empty;

    public long ItemsOwnedCount { get; set; }

    public long ItemsMaxCount { get; set; }

    /// <summary>The loaded icon, kept so that a redraw does not load it again.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>The backend's enabled flag: a disabled tile is grey and cannot be tapped.</summary>
    public bool IsEnabled { get; set; }

    public bool HasNewItems { get; set; }

    public bool IsComplete() => ItemsOwnedCount >= ItemsMaxCount;

    public string GetProgressText() => string.Format(CultureInfo.InvariantCulture, "{0} / {1}", ItemsOwnedCount, ItemsMaxCount);

    /// <summary>Owned over maximum; 0 for a collection without stickers, so that its bar stays empty.</summary>
    public float GetProgressPercentage() => ItemsMaxCount <= 0 ? 0f : (float)ItemsOwnedCount / ItemsMaxCount;

    public void Update() => OnPropertyChange.Invoke();
}
