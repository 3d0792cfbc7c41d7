using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Buddies;

/// <summary>A buddy was removed.</summary>
public sealed class BuddyRemovedSignal
{
    public PLUser? RemovedBuddy { get; set; }
}
