namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the activity bonuses with their slots and claim times.</summary>
public class LoadActivityBonusListRequest
{
    public const string Document =
        "{me {activityBonusList {activityBonusTicketPurchasables {productId }clientConfig nextClaimingTs requiredTicketName rewardsWithSlots {rewardSlot slots {chance clientConfig slot rewards {amount name }}}type }}}";

    public string query = Document;
}
