namespace Vuzizo.Managers.Collections;

/// <summary>The sticker collection changed.</summary>
public sealed class CollectionUpdatedSignal;
