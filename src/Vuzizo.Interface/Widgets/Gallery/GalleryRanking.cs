namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>One line of the gallery's ranking: place, player and points.</summary>
public sealed record GalleryRanking(int Place, string Player, long Points);
