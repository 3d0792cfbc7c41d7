namespace Vuzizo.Collection;

/// <summary>The next album's season has started.</summary>
public sealed class CollectionAlbumStartedSignal;
