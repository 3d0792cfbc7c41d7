/*
 * Holds the body of a GraphQL query that loads the player's whole state: a constant text plus the
 * variables it refers to. LoadAllUserDataProcess makes a new request when its routine is first
 * stepped, writes the running platform's shop environment into the variables, then sends it. The
 * answer is read into LoadAllUserDataResponse, and GraphQL returns only what the text selects, so
 * the text and the answer's records have to change together. Errors in the answer are looked at
 * before its data, and an answer without me is not kept, even when urls, serverUnixTime or
 * configuration came with it.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>The all-user-data query: the player's whole state, the addresses, the server's clock and the game configuration.</summary>
public class LoadAllUserDataRequest
{
    /// <summary>
    /// The raw string keeps inner quotes, braces and $ as plain characters and drops the closing
    /// quotes' indentation from each line; text indented less than that does not compile. Line
    /// breaks stay in, and GraphQL ignores them. A field name the server's schema lacks fails the
    /// whole query, not just its part, so the routine ends in onError with the previous answer
    /// kept. buddies asks for one page of at most 1000, from the start. The same user fields are
    /// selected under receivedFrom, buddies and receivedInvitations, so a change to one usually
    /// belongs in all three; sentInvitations selects only userId.
    /// </summary>
    public const string Document = """
        query ($shopDeviceEnv:String) {
          me {
            userId
            onboardingFlags
            connectBonusFb { available rewards { amount name } }
            customerServiceUserCategories
            gameStates(keys: "ALL") { key value }
            publicInventory { activeAvatarFrame { clientConfig expireTs name } }
            install { installTs }
            piggyBank {
              status
              info {
                amount clientConfirmedActive requiredTicketName piggyBankTicketProducts { productId }
                currency expireTs maxAmount minAmount additionalRewards { amount name }
              }
            }
            collections {
              previousAlbumOverviewList { albumId clientProperties { name value } itemsMaxCount itemsOwnedCount }
              currentAlbumOverview { albumId clientProperties { name value } itemsMaxCount itemsOwnedCount }
              nextAlbumOverview { albumId clientProperties { name value } itemsMaxCount itemsOwnedCount startTs }
              currentAlbum {
                id endTs expireTs endWarningTs initialInventoryItemsAvailable shortAlbumId
                clientProperties { name value }
                shortAlbumChoiceInfo {
                  available
                  choices {
                    shortAlbumId enabledCollections clientProperties { name value }
                    albumRewards { amount name } allRewards { amount name }
                  }
                }
                duplicates { collectCooldownUntilTs rewardSlotTypeList { slot type } pointsRewardGoal pointsRewardProgress }
                collectionList {
                  collectionId enabled clientProperties { name value } hasNewItems itemsMaxCount itemsOwnedCount
                  items { clientProperties { name value } name rarity status shinyStatus }
                  rewardInfo { rewardsForCompletion { amount name } status }
                }
                packInfo { availablePackAmount packsByTypeList { type packItemList { amount name } } }
                rewardInfo {
                  albumRewards { amount name } allRewards { amount name }
                  collectedRewards { amount name } allCollectionInAlbumRewards { amount name }
                }
              }
            }
            gift {
              acceptedLimit { current max resetTs }
              receivedFrom {
                otherUser {
                  userId publicInventory { activeAvatarFrame { clientConfig name } } install { userIdFb }
                  profile { avatarURL name } leagues { divisionId regionId }
                }
              }
              sentLimit { current max resetTs }
            }
            inbox { type messageId creationDate attributes { name value } }
            profile { name avatarURL avatarUrlBackup shouldUpdateProfile }
            buddies(limit:1000,offset:0) {
              userId publicInventory { activeAvatarFrame { clientConfig name } } install { userIdFb } buddyStatus
              profile { avatarURL name } leagues { divisionId regionId }
            }
            activityBonusList {
              activityBonusTicketPurchasables { productId } clientConfig nextClaimingTs requiredTicketName
              rewardsWithSlots { rewardSlot slots { chance clientConfig slot rewards { amount name } } }
              type
            }
            buddyInvitations {
              sentInvitations { validUntil user { userId } }
              receivedInvitations {
                validUntil
                user {
                  install { userIdFb } profile { avatarURL name } leagues { divisionId regionId } userId
                  publicInventory { activeAvatarFrame { clientConfig name } }
                }
              }
            }
            xp {
              status { level total progression { complete current } }
              unlockedFeatures
              requirements { features { item level } lockedInventoryItems { item level } }
            }
            leagues {
              regionAmount divisionId endTs seasonId regionId participatedBefore
              divisionInfo {
                deltaToPreviousSeason numberOfDivisions warmingUpPhase
                leagueDivisionActivityBonusList { activityBonusPercentage divisionId }
                leagueDivisionRewardsConfigList { divisionId }
              }
              divisionInstanceInfo { demotionNumberOfUsers points position promotionNumberOfUsers userId rewards { name } }
              rewards { rewards { name amount } divisionId points position seasonId }
              globalRanking { hasSeenPrevious }
            }
            tournament {
              current {
                tournamentId teasingTs startTs endTs matchesPerTournament variants
                rewardGroups { variant segments { rewards { amount name } fromPosition toPosition } }
                tournamentEntries { highestScore scores { matchId score } ranking rebuyCount variant }
              }
            }
            specialEvents { eventName teasingTs startTs endTs mediaRootUrl translations { language translation } tableConfigId }
            splittests { features { name data { name value } } }
            tablesSelection {
              timeoutValues { teammateWaitingTimeoutInSec }
              specialEventTables { entryFee { chips } id xpLockInfo { locked unlockLevel } winnings { chips } possibleCollectionPacks }
              tables { entryFee { chips } id xpLockInfo { locked unlockLevel } winnings { chips } possibleCollectionPacks }
              tournamentTable { possibleCollectionPacks }
              variantTimeLimits { endHour startHour variant }
            }
            inventory {
              currencies { chips }
              inventoryCategories { activationGroup category items { active { status } amount name clientConfig type expireTs } }
            }
            shop(deviceEnv:$shopDeviceEnv) {
              category
              shopPackages {
                buyLimit category endTs packageName
                purchasables {
                  bundleCategory bundleType productId billing { currency price } shopGoods { amount itemName }
                  businessConfigs { name value }
                }
                startTs
              }
            }
            missions {
              endTsInSec hasNewMissions
              missions { claimed delayNotificationInSec difficulty goal hasNewFlag id progress rewardQuestPoints rewards { amount name clientConfig } }
              missionsFinishedAmountInfo { collectable missionsFinishedAmount missionsFinishedGoals { rewardGoal rewards { amount name clientConfig } } }
              skipRemaining status
            }
            quest {
              info {
                id allRewardsCollected endTs pointsForNext step
                stepInfoList { goal rewardCollected rewards { amount name clientConfig } step totalPoints }
                stepPoints totalPoints
              }
              status
            }
          }
          urls { base lobby media tracking }
          serverUnixTime
          configuration {
            ad_manager asset_manager localization_manager avatar client_config core_game gifting shop_user_config
            leagues_client_config helpshift_client_config collections_client_pack_config inventory_client_config
            quest_client_config
          }
        }
        """;

    /// <summary>
    /// Created with the request, so the process can set shopDeviceEnv without a null check and
    /// without touching another request's values. Member names here have to equal the names
    /// declared after query in the text: shopDeviceEnv fills $shopDeviceEnv, which is passed on as
    /// deviceEnv of shop. With "IOS" from the environment, the server sees shop(deviceEnv:"IOS");
    /// without that assignment the default "ANDROID" would go out on every platform. The declared
    /// type is String without an exclamation mark, so GraphQL accepts null here, unlike the variant
    /// of the tournament reward mutation.
    /// </summary>
    public LoadAllUserDataRequestVariables variables = new();

    /// <summary>
    /// An instance field beside the constant, because a constant belongs to the type and is not
    /// part of the object that is sent. The names query and variables are the keys a GraphQL server
    /// expects in a request body, so renaming either field changes what goes over the wire. The
    /// text is the same for each player and platform; what differs travels in the variables, which
    /// spares building or escaping query text at run time.
    /// </summary>
    public string query = Document;
}
