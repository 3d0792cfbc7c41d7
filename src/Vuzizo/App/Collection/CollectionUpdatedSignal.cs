namespace Vuzizo.App.Collection;

/// <summary>The sticker collection changed.</summary>
public sealed class CollectionUpdatedSignal;
