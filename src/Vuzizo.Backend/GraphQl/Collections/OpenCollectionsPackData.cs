using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of opening a pack.</summary>
public class OpenCollectionsPackData
{
    public OpenCollectionsPackResult? openCollectionsPack;
}
