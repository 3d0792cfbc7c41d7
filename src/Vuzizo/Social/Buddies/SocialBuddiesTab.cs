using Engine.UI.Sprites;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Buddies.Lists;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Buddies;

/// <summary>
/// The buddies tab of the buddies' screen: the received requests, then the buddies, from the manager's memory or a
/// first load; their online status as the server tells it; accepting and rejecting a request from its row; and the
/// empty states with the invite and Facebook buttons.
/// </summary>
public sealed class SocialBuddiesTab
{
    private readonly SocialUIViewController _screen;
    private List<BuddiesAndRequestsListItemModel>? models;
    private bool _subscribed;

    public SocialBuddiesTab(SocialUIViewController screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    /// <summary>The tab's rows, none before they were first built.</summary>
    public IReadOnlyList<BuddiesAndRequestsListItemModel>? Models => models;

    /// <summary>Drops the rows, so that the tab loads from the server when shown again.</summary>
    public void Forget() => models = null;

    /// <summary>The buddies tab: the rows held, or a first load from the server.</summary>
    public void ShowBuddiesAndRequests()
    {
        _screen.View.LayerComposition.SetActiveLayer(SocialUIViewController.LayerFriends);
        var list = _screen.View.BuddiesAndRequestsList;
        if (list.Data is null)
        {
            list.Initialize();
            list.SetItems([]);
        }

        if (!_subscribed)
        {
            _subscribed = true;
            list.OnRequestProfileSignal.AddListener(_screen.OnRequestUserProfile);
            list.OnAcceptBuddyRequestSignal.AddListener(_screen.OnAcceptBuddyRequest);
            list.OnRejectBuddyRequestSignal.AddListener(_screen.OnRejectBuddyRequest);
        }

        var canInvite = _screen.BuddyManager.CanInviteFriend();
        _screen.View.NativeInviteButton.Node.SetActive(canInvite);
        _screen.View.FacebookConnectButton.Node.SetActive(canInvite && !_screen.FacebookManager.IsLoggedIn);
        if (models is not null)
        {
            RefreshBuddiesAndRequestsTab();
            return;
        }

        _screen.View.BuddiesAndRequestsSpinner.SetActive(true);
        _screen.View.BuddiesAndRequestsListSeparator.SetActive(false);
        _screen.BuddyManager.LoadAllBuddies(
            () =>
            {
                if (_screen.IsDisposed)
                {
                    return;
                }

                _screen.View.BuddiesAndRequestsSpinner.SetActive(false);
                _screen.View.BuddiesAndRequestsListSeparator.SetActive(true);
                BuildBuddiesAndRequests();
            },
            error =>
            {
                if (_screen.IsDisposed)
                {
                    return;
                }

                _screen.View.BuddiesAndRequestsSpinner.SetActive(false);
                _screen.ShowOfflineAlert(error);
            });
    }

    /// <summary>The buddies badge follows the requests, and the rows are rebuilt from the manager.</summary>
    public void UpdateBuddiesAndRequestsTab()
    {
        _screen.View.BuddiesAndRequestsNotificationBadge.SetValue(_screen.BuddyManager.GetNumRequests());
        BuildBuddiesAndRequests();
    }

    /// <summary>The rows of the buddies tab from the manager's memory: requests first, then buddies.</summary>
    public void BuildBuddiesAndRequests()
    {
        if (_screen.IsDisposed)
        {
            return;
        }

        models = [];
        var requests = _screen.BuddyManager.GetRequests();
        var buddies = _screen.BuddyManager.GetBuddies();
        if (requests.Count == 0 && buddies.Count == 0)
        {
            ShowNoBuddiesAndRequests();
            return;
        }

        foreach (var request in requests)
        {
            models.Add(Row(request.user ?? new PLUser(), isRequest: true));
        }

        foreach (var buddy in buddies)
        {
            var row = Row(buddy, isRequest: false);
            row.OnlineStatus = buddy.onlineStatus;
            models.Add(row);
        }

        if (_screen.View.BuddiesAndRequestsList.Data is not null)
        {
            _screen.View.BuddiesAndRequestsList.SetItems(models);
        }
    }

    /// <summary>The empty state of the buddies tab, while that tab is selected; an Amazon build keeps the friends layer.</summary>
    public void ShowNoBuddiesAndRequests()
    {
        if (!_screen.IsBuddiesTabSelected || !_screen.BuddyManager.CanInviteFriend())
        {
            return;
        }

        _screen.View.LayerComposition.SetActiveLayer(_screen.FacebookManager.IsLoggedIn ? SocialUIViewController.LayerNoFriends : SocialUIViewController.LayerNoFriendsNoFacebook);
    }

    /// <summary>The first row of each updated user takes its status; the manager's own users keep theirs.</summary>
    public void OnOnlineStatusChanged(IReadOnlyDictionary<string, string>? updatedUsers)
    {
        if (updatedUsers is null || updatedUsers.Count == 0 || models is null)
        {
            return;
        }

        foreach (var (userId, status) in updatedUsers)
        {
            if (!string.IsNullOrEmpty(userId) && models.FirstOrDefault(r => r.PLUser.userId == userId) is { } row)
            {
                row.SetOnlineStatus(status);
            }
        }
    }

    /// <summary>
    /// Accepts a request once: a second tap while it is under way is ignored. A refused accept keeps the row (the
    /// request stays with the manager), with its buttons active again.
    /// </summary>
    public void OnBuddyRequestAccepted(BuddiesAndRequestsListItemModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.IsBusy)
        {
            return;
        }

        row.SetIsBusy(true);
        var userId = row.PLUser.userId ?? string.Empty;
        _screen.BuddyManager.AcceptBuddyRequest(
            userId,
            result =>
            {
                if (_screen.IsDisposed)
                {
                    return;
                }

                if (_screen.BuddyManager.HasRequest(userId))
                {
                    row.SetIsBusy(false);
                    return;
                }

                RemoveBuddyRequestFromList(row);
            },
            _ =>
            {
                if (!_screen.IsDisposed)
                {
                    row.SetIsBusy(false);
                }
            });
    }

    public void OnBuddyRequestRejected(BuddiesAndRequestsListItemModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.IsBusy)
        {
            return;
        }

        row.SetIsBusy(true);
        RemoveBuddyRequestFromList(row);
        _screen.BuddyManager.RejectBuddyRequest(row.PLUser.userId ?? string.Empty, null);
    }

    /// <summary>Takes that very row out of the list; the last one gone, the empty state shows.</summary>
    public void RemoveBuddyRequestFromList(BuddiesAndRequestsListItemModel row)
    {
        var list = _screen.View.BuddiesAndRequestsList;
        if (list.Data is null)
        {
            return;
        }

        list.RemoveItem(row, () =>
        {
            models?.Remove(row);
            if (list.Rows.Count == 0)
            {
                ShowNoBuddiesAndRequests();
            }
        });
    }

    private void RefreshBuddiesAndRequestsTab()
    {
        _screen.View.BuddiesAndRequestsList.SetItems(models!);
        if (_screen.BuddyManager.GetBuddies().Count == 0 && _screen.BuddyManager.GetRequests().Count == 0)
        {
            ShowNoBuddiesAndRequests();
        }
    }

    private BuddiesAndRequestsListItemModel Row(PLUser user, bool isRequest) => new()
    {
        PLUser = user,
        IsBuddyRequest = isRequest,
        FacebookManager = _screen.FacebookManager,
        Pictures = _screen.Pictures,
    };
}
