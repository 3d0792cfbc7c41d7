/*
 * Names the answers that BuddyManager compares, case included, with the backend's codes; being
 * constants, they can stand in its patterns. INVITATION_NOT_FOUND is also answered locally,
 * without a backend call, for a missing or expired invitation.
 */
namespace Vuzizo.Social.Buddies;

/// <summary>The result codes of the buddy operations.</summary>
public static class BuddyInvitationResultCodes
{
    public const string Success = "SUCCESS";
    public const string Error = "ERROR";
    public const string AlreadyBuddies = "ALREADY_BUDDIES";
    public const string InvitationAlreadySent = "ALREADY_INVITATION_SENT";
    public const string InvitationBlocked = "BLOCKED_INVITATION_SENT";
    public const string InvitationNotFound = "INVITATION_NOT_FOUND";
    public const string HasPendingInvitations = "HAS_PENDING_INVITATION";
    public const string InvalidBuddyId = "INVALID_BUDDY_ID";
    public const string FeatureNotActive = "FEATURE_NOT_ACTIVE";
}
