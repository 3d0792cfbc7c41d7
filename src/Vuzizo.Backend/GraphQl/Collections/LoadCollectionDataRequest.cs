/*
 * Holds the query for the whole album state: short overviews of the previous, current and next
 * albums, and the current album in full.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the player's albums.</summary>
public class LoadCollectionDataRequest
{
    /// <summary>
    /// GraphQL returns only the fields named here, so a response member missing from this text
    /// keeps its default after parsing. For example, startTs is asked for on nextAlbumOverview but
    /// not on the other two overviews.
    /// </summary>
    public const string Document =
        "{me {collections {previousAlbumOverviewList {albumId clientProperties {name value }itemsMaxCount itemsOwnedCount }currentAlbumOverview {albumId clientProperties {name value }itemsMaxCount itemsOwnedCount }nextAlbumOverview {albumId clientProperties {name value }itemsMaxCount itemsOwnedCount startTs }currentAlbum {id endTs expireTs endWarningTs initialInventoryItemsAvailable shortAlbumId clientProperties {name value }shortAlbumChoiceInfo {available choices {shortAlbumId enabledCollections clientProperties {name value }albumRewards {amount name }allRewards {amount name }}}duplicates {collectCooldownUntilTs rewardSlotTypeList {slot type }pointsRewardGoal pointsRewardProgress }collectionList {collectionId enabled clientProperties {name value }hasNewItems itemsMaxCount itemsOwnedCount items {clientProperties {name value }name rarity status shinyStatus }rewardInfo {rewardsForCompletion {amount name }status }}packInfo {availablePackAmount packsByTypeList {type packItemList {amount name }}}rewardInfo {albumRewards {amount name }allRewards {amount name }collectedRewards {amount name }allCollectionInAlbumRewards {amount name }}}}}}";

    public string query = Document;
}
