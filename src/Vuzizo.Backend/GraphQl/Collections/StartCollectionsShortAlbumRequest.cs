/*
 * Pairs the mutation that starts a short album with its variables; shortAlbumId is 0 until the
 * caller sets it.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Starts the short album the player chose.</summary>
public class StartCollectionsShortAlbumRequest
{
    public const string Document =
        "mutation ($shortAlbumId: Int!) { startCollectionsShortAlbum(shortAlbumId:$shortAlbumId) { status } }";

    public string query = Document;

    public StartCollectionsShortAlbumVariables variables = new();
}
