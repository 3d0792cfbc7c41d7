/*
 * Pairs the query for one earlier album with the variables that carry its id.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads one earlier album in full.</summary>
public class LoadPreviousCollectionAlbumRequest
{
    public const string Document =
        "query ($albumId:Int!) {me {collections {previousAlbum(albumId:$albumId) {id clientProperties {name value } collectionList {collectionId enabled hasNewItems clientProperties {name value } itemsMaxCount itemsOwnedCount items {clientProperties {name value } name rarity status shinyStatus } }}}}}";

    public string query = Document;

    /// <summary>
    /// The albumId inside starts at 0, so set it before sending; its name must match $albumId.
    /// </summary>
    public LoadPreviousCollectionAlbumRequestVariables variables = new();
}
