namespace Vuzizo.Collection;

/// <summary>The current album has reached its end time.</summary>
public sealed class CollectionAlbumEndTsReachedSignal;
