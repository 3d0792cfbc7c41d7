namespace Vuzizo.Backend.RestResponse;

/// <summary>One Open Graph object.</summary>
public class OpenGraphObjectResponse
{
    public string? url;

    public string? Url => url;
}
