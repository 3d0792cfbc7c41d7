namespace Vuzizo.Collection;

/// <summary>The current album has reached its expiry time: its packs and collections can no longer be opened.</summary>
public sealed class CollectionAlbumExpiryTsReachedSignal;
