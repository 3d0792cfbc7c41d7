using Vuzizo.Interface.ViewModels;
using Vuzizo.Table.Portraits;

namespace Vuzizo.Composition.Ports;

/// <summary>The player's buddies while this build has no buddy manager: nobody is a buddy, and no buddy request can be sent.</summary>
public sealed class NoBuddies : IBuddyRequests
{
    public bool IsBuddy(string userId) => false;

    public bool HasRequestForUser(string userId) => false;

    public bool CanSendBuddyRequest(string id) => false;

    public void SendBuddyRequest(string userId, Action<bool> callback, ViewId viewId)
    {
        ArgumentNullException.ThrowIfNull(callback);
        callback(false);
    }
}
