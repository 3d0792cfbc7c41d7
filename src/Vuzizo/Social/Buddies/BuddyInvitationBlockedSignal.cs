using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Social.Buddies;

/// <summary>The backend refused an invitation because the other player blocks them.</summary>
public sealed class BuddyInvitationBlockedSignal
{
    /// <summary>The view from which the refused invitation was sent.</summary>
    public ViewId ViewId { get; set; }
}
