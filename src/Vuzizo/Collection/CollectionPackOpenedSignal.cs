namespace Vuzizo.Collection;

/// <summary>A sticker pack is being opened.</summary>
public sealed class CollectionPackOpenedSignal;
