/*
 * Wraps the answer's objects, so a reader reaches the url through Objects, then Website, each
 * possibly null.
 */
namespace Vuzizo.Backend.RestResponse;

/// <summary>An Open Graph answer.</summary>
public class OpenGraphResponse
{
    public OpenGraphObjectsResponse? objects;

    public OpenGraphObjectsResponse? Objects => objects;
}
