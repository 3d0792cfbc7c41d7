namespace Vuzizo.Collection.Tutorial;

/// <summary>One page of the collection tutorial, 0 to 3, in the look for an album that pays chips or one that does not.</summary>
public sealed record CollectionTutorialPageModel(int PageIndex, bool HasAlbumRewards);
