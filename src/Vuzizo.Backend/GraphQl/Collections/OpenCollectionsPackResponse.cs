namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to opening a pack.</summary>
public class OpenCollectionsPackResponse
{
    public OpenCollectionsPackData? data;
}
