/*
 * Passes the table portraits' buddy questions and requests straight to the injected BuddyManager
 * and holds no lists itself, so the answers follow the manager's current lists.
 */
using Vuzizo.Interface.ViewModels;
using Vuzizo.Table.Portraits;

namespace Vuzizo.Social.Buddies;

/// <summary>The table portraits' buddy requests, answered by the buddy manager.</summary>
public sealed class BuddyManagerRequests(BuddyManager buddies) : IBuddyRequests
{
    private readonly BuddyManager _buddies = buddies ?? throw new ArgumentNullException(nameof(buddies));

    public bool IsBuddy(string userId) => _buddies.IsBuddy(userId);

    public bool HasRequestForUser(string userId) => _buddies.HasRequestForUser(userId);

    /// <summary>
    /// False for an empty id, a buddy, or a pending invitation either way.
    /// </summary>
    public bool CanSendBuddyRequest(string id) => _buddies.CanSendBuddyRequest(id);

    public void SendBuddyRequest(string userId, Action<bool> callback, ViewId viewId) => _buddies.SendBuddyRequest(userId, callback, viewId);
}
