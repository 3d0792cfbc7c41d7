using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the album loads.</summary>
public class LoadCollectionDataResponseData
{
    public LoadCollectionDataResponseMe? me;

    /// <summary>Not asked for by these documents.</summary>
    public SyncGameConfigResponse? configuration;
}
