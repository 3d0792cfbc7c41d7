/*
 * Names the strings that key an inbox message and the two action strings DeepLinkManager puts into
 * its inbox signal. Some differ from their constants, such as "message" for MessageBody, so a
 * value cannot be derived from the constant's name.
 */
namespace Vuzizo.App.Constants;

/// <summary>The keys of inbox messages and the inbox's two link actions.</summary>
public static class InboxConstant
{
    public const string ActionClose = "close";
    /// <summary>
    /// Sent for both ConfirmTournamentReward and DeleteActiveInboxMessage, so a receiver cannot
    /// tell those two apart by this string.
    /// </summary>
    public const string ActionCloseAndDelete = "closeAndDelete";
    public const string MessageBody = "message";
    public const string MessageButtonA = "confirmText";
    public const string MessageButtonB = "dismissText";
    public const string MessageCategory = "category";
    public const string MessageDeepLinkA = "deeplink";
    public const string MessageDeepLinkB = "deeplink2";
    public const string MessageDeepLinkDelete = "deleteDeeplink";
    public const string MessageExpirationDate = "expirationDate";
    public const string MessageIconUrl = "image";
    public const string MessageSubTitle = "subTitle";
    public const string MessageTitle = "title";
    public const string PelorinTypeBuddyFriendshipAdded = "buddy:friendship:added";
    public const string PelorinTypeTournamentResult = "tournament:result";
}
