using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's shop.</summary>
public class LoadShopResponseMe
{
    /// <summary>One entry per shop category.</summary>
    public SyncShopResponse[]? shop;
}
