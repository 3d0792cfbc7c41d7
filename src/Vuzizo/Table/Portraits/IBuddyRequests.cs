using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Table.Portraits;

/// <summary>What the portraits' social panel needs of the buddy manager.</summary>
public interface IBuddyRequests
{
    bool IsBuddy(string userId);

    /// <summary>A received invitation from that user.</summary>
    bool HasRequestForUser(string userId);

    /// <summary>False for an empty id, an existing invitation, a buddy, or a request already sent in this run.</summary>
    bool CanSendBuddyRequest(string id);

    /// <summary>Sends the invitation when it may; <paramref name="callback"/> gets false when it was not sent.</summary>
    void SendBuddyRequest(string userId, Action<bool> callback, ViewId viewId);
}
