namespace Vuzizo.Collection;

/// <summary>The sticker collection changed.</summary>
public sealed class CollectionUpdatedSignal;
