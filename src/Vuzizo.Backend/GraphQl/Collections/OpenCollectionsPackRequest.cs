/*
 * Pairs the pack-opening mutation with the variables that name the pack.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Opens a sticker pack.</summary>
public class OpenCollectionsPackRequest
{
    /// <summary>
    /// One answer carries the goods, the pack stock change, the duplicates progress and any
    /// finished collections, so these need no second load.
    /// </summary>
    public const string Document =
        "mutation ($name: String!) {openCollectionsPack(name:$name) {status rewardInfo {albumRewards {amount name }allRewards {amount name }collectedRewards {amount name }allCollectionInAlbumRewards {amount name }}packItemUpdate {type name amount }grantedAndDuplicateItems {collectionId item {name rarity status shinyStatus clientProperties {name value }}}duplicatesUpdate {pointsRewardProgressIncrease updatedState {collectCooldownUntilTs pointsRewardGoal pointsRewardProgress rewardSlotTypeList {slot type }}}finishedInfo {collectionInAlbumFinishedInfoList {collectionInAlbumId rewards {changeAmount item {name amount clientConfig }}}albumFinishedInfo {finishedDueToPackOpening rewards {changeAmount item {name amount clientConfig }}}}}}";

    public string query = Document;

    /// <summary>
    /// The name inside starts null, but the document declares String!, which forbids null, so set
    /// it before sending.
    /// </summary>
    public OpenCollectionsPackVariables variables = new();
}
