/*
 * Holds a narrow query for the current album's packInfo, which leaves the other album members null
 * after parsing.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the current album's pack stock.</summary>
public class UpdateCollectionPacksRequest
{
    public const string Document =
        "{me {collections {currentAlbum {packInfo {availablePackAmount packsByTypeList {type packItemList {amount name } } } }}}}";

    public string query = Document;
}
