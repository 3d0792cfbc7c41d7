namespace Vuzizo.Collection;

/// <summary>The duplicate points changed, or the cooldown of their reward ended.</summary>
public sealed class CollectionDuplicatesUpdatedSignal;
