/*
 * Carries the mutation that claims the duplicates reward and asks for the granted goods, the new
 * duplicates state and a status.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Claims the reward of the collected duplicates.</summary>
public class ClaimDuplicatesRewardRequest
{
    public const string Document =
        "mutation { openCollectionsDuplicatePack {grantedRewards {changeAmount item {name amount clientConfig } }  updatedDuplicatesInfo {collectCooldownUntilTs pointsRewardGoal pointsRewardProgress rewardSlotTypeList {slot type } } status } }";

    public string query = Document;
}
