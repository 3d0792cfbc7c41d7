/*
 * Fills the two player lists of the buddies screen and acts on taps in their rows. Showing a tab
 * selects its layer, prepares its list once, then uses the row models held or asks BuddyManager to
 * load; the load's callback builds models from the manager's memory and hands them to the list.
 * Later changes take the same build path, so the manager stays the source and the models serve
 * display. A null model list means not built yet and an empty one means built without rows, which
 * decides whether a tab loads again. Server callbacks check wasDisposed, as an answer can arrive
 * after the screen has gone.
 */
using Engine.UI.Sprites;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Buddies.Lists;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Buddies;

public partial class SocialUIViewController
{
    /// <summary>The buddies tab: the rows held, or a first load from the server.</summary>
    public void ShowBuddiesAndRequests()
    {
        // Comes first because an earlier visit may have left an empty-state layer active. If there
        // are still no rows, ShowNoBuddiesAndRequests picks that layer again.
        view.LayerComposition.SetActiveLayer(LayerFriends);
        var list = view.BuddiesAndRequestsList;
        if (list.Data is null)
        {
            list.Initialize();
            list.SetItems([]);
        }

        // The flag keeps a second visit from adding the listeners again, which would play the
        // click and open the profile twice for one tap.
        if (!buddiesListSubscribed)
        {
            buddiesListSubscribed = true;
            list.OnRequestProfileSignal.AddListener(OnRequestUserProfile);
            list.OnAcceptBuddyRequestSignal.AddListener(OnAcceptBuddyRequest);
            list.OnRejectBuddyRequestSignal.AddListener(OnRejectBuddyRequest);
        }

        var canInvite = BuddyManager.CanInviteFriend();
        view.NativeInviteButton.Node.SetActive(canInvite);
        view.FacebookConnectButton.Node.SetActive(canInvite && !FacebookManager.IsLoggedIn);
        // The models may come from an earlier visit, or from a manager signal that built them
        // before this tab was first shown. Either way no server call is made.
        if (buddiesAndRequestsModels is not null)
        {
            RefreshBuddiesAndRequestsTab();
            return;
        }

        view.BuddiesAndRequestsSpinner.SetActive(true);
        view.BuddiesAndRequestsListSeparator.SetActive(false);
        // A failed load does not set buddiesAndRequestsModels, so while it is still null the next
        // visit to the tab tries again.
        BuddyManager.LoadAllBuddies(
            () =>
            {
                if (wasDisposed)
                {
                    return;
                }

                view.BuddiesAndRequestsSpinner.SetActive(false);
                view.BuddiesAndRequestsListSeparator.SetActive(true);
                BuildBuddiesAndRequests();
            },
            error =>
            {
                if (wasDisposed)
                {
                    return;
                }

                view.BuddiesAndRequestsSpinner.SetActive(false);
                ShowOfflineAlert(error);
            });
    }

    /// <summary>The recent-opponents tab: the rows held, or the history of this screen's life loaded from the server.</summary>
    public void ShowRecentOpponents()
    {
        view.LayerComposition.SetActiveLayer(LayerRecentOpponents);
        var list = view.RecentOpponentsList;
        if (list.Data is null)
        {
            list.Initialize();
            list.SetItems([]);
        }

        if (!opponentsListSubscribed)
        {
            opponentsListSubscribed = true;
            list.OnRequestProfileSignal.AddListener(OnRequestUserProfile);
            list.OnRequestInvitationSignal.AddListener(OnRequestInvitation);
        }

        // BuildRecentOpponents sets the models and the list together, so held rows are already on
        // screen and, unlike in the buddies tab, need not be passed on here.
        if (recentOpponentsModels is not null)
        {
            return;
        }

        view.RecentOpponentsSpinner.SetActive(true);
        BuddyManager.RequestOpponentHistory(
            () =>
            {
                if (wasDisposed)
                {
                    return;
                }

                view.RecentOpponentsSpinner.SetActive(false);
                BuildRecentOpponents(BuddyManager.GetOpponentHistory());
            },
            error =>
            {
                if (wasDisposed)
                {
                    return;
                }

                view.RecentOpponentsSpinner.SetActive(false);
                ShowOfflineAlert(error);
            });
    }

    /// <summary>The buddies badge follows the requests, and the rows are rebuilt from the manager.</summary>
    public void UpdateBuddiesAndRequestsTab()
    {
        view.BuddiesAndRequestsNotificationBadge.SetValue(BuddyManager.GetNumRequests());
        BuildBuddiesAndRequests();
    }

    /// <summary>The rows of the buddies tab from the manager's memory: requests first, then buddies.</summary>
    public void BuildBuddiesAndRequests()
    {
        if (wasDisposed)
        {
            return;
        }

        // Replaced before the empty check, so a player with no requests and no buddies gets an
        // empty, non-null list and the next visit does not load again.
        buddiesAndRequestsModels = [];
        var requests = BuddyManager.GetRequests();
        var buddies = BuddyManager.GetBuddies();
        if (requests.Count == 0 && buddies.Count == 0)
        {
            ShowNoBuddiesAndRequests();
            return;
        }

        foreach (var request in requests)
        {
            // A request without a user still gets a row, backed by a blank PLUser, so code reading
            // row.PLUser needs no null check.
            buddiesAndRequestsModels.Add(Row(request.user ?? new PLUser(), isRequest: true));
        }

        foreach (var buddy in buddies)
        {
            var row = Row(buddy, isRequest: false);
            row.OnlineStatus = buddy.onlineStatus;
            buddiesAndRequestsModels.Add(row);
        }

        // Models can be built before the list has data. They are then only held, and
        // ShowBuddiesAndRequests passes them on through RefreshBuddiesAndRequestsTab.
        if (view.BuddiesAndRequestsList.Data is not null)
        {
            view.BuddiesAndRequestsList.SetItems(buddiesAndRequestsModels);
        }
    }

    /// <summary>The empty state of the buddies tab, while that tab is selected; an Amazon build keeps the friends layer.</summary>
    public void ShowNoBuddiesAndRequests()
    {
        // Rebuilds can also run while the opponents tab is on screen; changing the layer then
        // would replace what the player is looking at.
        if (!IsBuddiesTabSelected || !BuddyManager.CanInviteFriend())
        {
            return;
        }

        view.LayerComposition.SetActiveLayer(FacebookManager.IsLoggedIn ? LayerNoFriends : LayerNoFriendsNoFacebook);
    }

    /// <summary>The rows of the recent-opponents tab; nothing before that tab's list exists.</summary>
    public void BuildRecentOpponents(IReadOnlyList<OpponentHistoryItem>? history)
    {
        // Returning here leaves recentOpponentsModels null, so a change signalled before the tab
        // is opened does not pass for a loaded history, and the first visit still asks the server.
        if (wasDisposed || view.RecentOpponentsList.Data is null)
        {
            return;
        }

        recentOpponentsModels = [];
        foreach (var entry in history ?? [])
        {
            recentOpponentsModels.Add(new RecentOpponentsListItemModel
            {
                PLUser = entry.user ?? new PLUser(),
                IsTeammate = entry.teammate,
                CompetitionType = entry.competitionType,
                Pictures = Pictures,
            });
        }

        view.RecentOpponentsList.SetItems(recentOpponentsModels);
        // One of the two is active at a time: 3 entries show the separator and hide the notice,
        // while 0 entries or a null history do the reverse.
        view.RecentOpponentsListSeparator.SetActive(recentOpponentsModels.Count > 0);
        view.NoRecentOpponents.SetActive(recentOpponentsModels.Count == 0);
    }

    /// <summary>The first row of each updated user takes its status; the manager's own users keep theirs.</summary>
    public void OnOnlineStatusChanged(IReadOnlyDictionary<string, string>? updatedUsers)
    {
        if (updatedUsers is null || updatedUsers.Count == 0 || buddiesAndRequestsModels is null)
        {
            return;
        }

        foreach (var (userId, status) in updatedUsers)
        {
            // Updated users without a row are passed over. Requests precede buddies in the models,
            // so a user with both would be updated on the request row.
            if (!string.IsNullOrEmpty(userId) && buddiesAndRequestsModels.FirstOrDefault(r => r.PLUser.userId == userId) is { } row)
            {
                row.SetOnlineStatus(status);
            }
        }
    }

    /// <summary>
    /// The opponent's row is patched in place, but the buddies tab is rebuilt in full, since the
    /// player may change from a request row to a buddy row.
    /// </summary>
    public void OnBuddyAccepted(PLUser? newBuddy)
    {
        SetOpponentRelation(newBuddy, BuddyStatus.Friend);
        BuildBuddiesAndRequests();
    }

    public void OnBuddyRemoved(PLUser? removedBuddy)
    {
        SetOpponentRelation(removedBuddy, BuddyStatus.NoRelation);
        BuildBuddiesAndRequests();
    }

    public void OnRecentOpponentChanged() => BuildRecentOpponents(BuddyManager.GetOpponentHistory());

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
        BuddyManager.AcceptBuddyRequest(
            userId,
            result =>
            {
                if (wasDisposed)
                {
                    return;
                }

                // The success callback alone does not show that the accept went through, so the
                // manager is asked. If it still holds the request the row becomes usable again,
                // otherwise the row is removed.
                if (BuddyManager.HasRequest(userId))
                {
                    row.SetIsBusy(false);
                    return;
                }

                RemoveBuddyRequestFromList(row);
            },
            _ =>
            {
                if (!wasDisposed)
                {
                    row.SetIsBusy(false);
                }
            });
    }

    /// <summary>
    /// Unlike an accept, the row goes at once and the manager is told afterwards with null as
    /// second argument, so nothing here reacts to the outcome. The busy mark ignores a second tap
    /// while the row is being removed.
    /// </summary>
    public void OnBuddyRequestRejected(BuddiesAndRequestsListItemModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.IsBusy)
        {
            return;
        }

        row.SetIsBusy(true);
        RemoveBuddyRequestFromList(row);
        BuddyManager.RejectBuddyRequest(row.PLUser.userId ?? string.Empty, null);
    }

    /// <summary>Takes that very row out of the list; the last one gone, the empty state shows.</summary>
    public void RemoveBuddyRequestFromList(BuddiesAndRequestsListItemModel row)
    {
        var list = view.BuddiesAndRequestsList;
        if (list.Data is null)
        {
            return;
        }

        // The model is dropped only in the callback, after the list has dealt with the row, and
        // the test for the empty state waits until then too.
        list.RemoveItem(row, () =>
        {
            buddiesAndRequestsModels?.Remove(row);
            if (list.Rows.Count == 0)
            {
                ShowNoBuddiesAndRequests();
            }
        });
    }

    public void OnRequestInvitation(RecentOpponentsListItemModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        PlayClick();
        // Only success changes the row; after a failure it keeps its earlier status. ViewId.Social
        // marks this screen as the sender, the value OnInvitationBlocked checks before showing its
        // alert.
        BuddyManager.SendBuddyRequest(row.PLUser.userId ?? string.Empty, success =>
        {
            if (success && !wasDisposed)
            {
                row.PLUser.buddyStatus = BuddyStatus.InvitationSent;
                row.Update();
            }
        }, Interface.ViewModels.ViewId.Social);
    }

    public void OnRequestUserProfile(BuddiesAndRequestsListItemModel row)
    {
        PlayClick();
        ShowPlayerProfile(row.PLUser, row.AvatarSprite);
    }

    public void OnRequestUserProfile(RecentOpponentsListItemModel row)
    {
        PlayClick();
        ShowPlayerProfile(row.PLUser, row.AvatarSprite);
    }

    /// <summary>Opens the profile screen on another player, with buddy actions.</summary>
    public void ShowPlayerProfile(PLUser user, Sprite? avatarSprite)
    {
        ArgumentNullException.ThrowIfNull(user);
        ProfileScreen.Open(PlayerProfiles.For(user, avatarSprite, LocalizationManager, AssetManager, Container));
    }

    private void OnAcceptBuddyRequest(BuddiesAndRequestsListItemModel row) => PlayClick();

    private void OnRejectBuddyRequest(BuddiesAndRequestsListItemModel row) => PlayClick();

    /// <summary>
    /// Passes the held models to the list, then asks the manager whether both sources are empty.
    /// The caller has just selected the friends layer, so the empty state must be chosen anew.
    /// </summary>
    private void RefreshBuddiesAndRequestsTab()
    {
        view.BuddiesAndRequestsList.SetItems(buddiesAndRequestsModels!);
        if (BuddyManager.GetBuddies().Count == 0 && BuddyManager.GetRequests().Count == 0)
        {
            ShowNoBuddiesAndRequests();
        }
    }

    private BuddiesAndRequestsListItemModel Row(PLUser user, bool isRequest) => new()
    {
        PLUser = user,
        IsBuddyRequest = isRequest,
        FacebookManager = FacebookManager,
        Pictures = Pictures,
    };

    /// <summary>
    /// Ends quietly on a null user, a null id, a history not built yet or no matching row. If a
    /// player has several rows, the first one changes.
    /// </summary>
    private void SetOpponentRelation(PLUser? user, string status)
    {
        if (user?.userId is not { } id || recentOpponentsModels?.FirstOrDefault(r => r.PLUser.userId == id) is not { } row)
        {
            return;
        }

        row.PLUser.buddyStatus = status;
        row.Update();
    }
}
