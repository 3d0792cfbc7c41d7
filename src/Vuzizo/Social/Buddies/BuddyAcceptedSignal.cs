using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Buddies;

/// <summary>An accepted invitation made its sender a buddy.</summary>
public sealed class BuddyAcceptedSignal
{
    /// <summary>The user whose invitation was accepted.</summary>
    public PLUser? NewBuddy { get; set; }
}
