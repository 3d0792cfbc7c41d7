namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the album loads and the pack refresh.</summary>
public class LoadCollectionDataResponse
{
    public LoadCollectionDataResponseData? data;
}
