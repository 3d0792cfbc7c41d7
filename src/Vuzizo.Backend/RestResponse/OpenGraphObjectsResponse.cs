namespace Vuzizo.Backend.RestResponse;

/// <summary>The objects of an Open Graph answer.</summary>
public class OpenGraphObjectsResponse
{
    public OpenGraphObjectResponse? website;

    public OpenGraphObjectResponse? Website => website;
}
