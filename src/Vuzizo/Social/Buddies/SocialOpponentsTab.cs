using Engine.UI.Sprites;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Buddies.Lists;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Buddies;

/// <summary>
/// The recent-opponents tab of the buddies' screen: the history loaded once in the screen's life, each opponent's
/// relation as it changes, and an invitation sent from a row.
/// </summary>
public sealed class SocialOpponentsTab
{
    private readonly SocialUIViewController _screen;
    private List<RecentOpponentsListItemModel>? models;
    private bool _subscribed;

    public SocialOpponentsTab(SocialUIViewController screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    /// <summary>The tab's rows, none before the history was loaded.</summary>
    public IReadOnlyList<RecentOpponentsListItemModel>? Models => models;

    /// <summary>Drops the rows, so that the history loads again when the tab is shown.</summary>
    public void Forget() => models = null;

    /// <summary>The recent-opponents tab: the rows held, or the history of this screen's life loaded from the server.</summary>
    public void ShowRecentOpponents()
    {
        _screen.View.LayerComposition.SetActiveLayer(SocialUIViewController.LayerRecentOpponents);
        var list = _screen.View.RecentOpponentsList;
        if (list.Data is null)
        {
            list.Initialize();
            list.SetItems([]);
        }

        if (!_subscribed)
        {
            _subscribed = true;
            list.OnRequestProfileSignal.AddListener(_screen.OnRequestUserProfile);
            list.OnRequestInvitationSignal.AddListener(OnRequestInvitation);
        }

        if (models is not null)
        {
            return;
        }

        _screen.View.RecentOpponentsSpinner.SetActive(true);
        _screen.BuddyManager.RequestOpponentHistory(
            () =>
            {
                if (_screen.IsDisposed)
                {
                    return;
                }

                _screen.View.RecentOpponentsSpinner.SetActive(false);
                BuildRecentOpponents(_screen.BuddyManager.GetOpponentHistory());
            },
            error =>
            {
                if (_screen.IsDisposed)
                {
                    return;
                }

                _screen.View.RecentOpponentsSpinner.SetActive(false);
                _screen.ShowOfflineAlert(error);
            });
    }

    /// <summary>The rows of the recent-opponents tab; nothing before that tab's list exists.</summary>
    public void BuildRecentOpponents(IReadOnlyList<OpponentHistoryItem>? history)
    {
        if (_screen.IsDisposed || _screen.View.RecentOpponentsList.Data is null)
        {
            return;
        }

        models = [];
        foreach (var entry in history ?? [])
        {
            models.Add(new RecentOpponentsListItemModel
            {
                PLUser = entry.user ?? new PLUser(),
                IsTeammate = entry.teammate,
                CompetitionType = entry.competitionType,
                Pictures = _screen.Pictures,
            });
        }

        _screen.View.RecentOpponentsList.SetItems(models);
        _screen.View.RecentOpponentsListSeparator.SetActive(models.Count > 0);
        _screen.View.NoRecentOpponents.SetActive(models.Count == 0);
    }

    public void OnRequestInvitation(RecentOpponentsListItemModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        _screen.PlayClick();
        _screen.BuddyManager.SendBuddyRequest(row.PLUser.userId ?? string.Empty, success =>
        {
            if (success && !_screen.IsDisposed)
            {
                row.PLUser.buddyStatus = BuddyStatus.InvitationSent;
                row.Update();
            }
        }, Vuzizo.Interface.ViewModels.ViewId.Social);
    }

    /// <summary>The first row of that user takes the relation.</summary>
    public void SetOpponentRelation(PLUser? user, string status)
    {
        if (user?.userId is not { } id || models?.FirstOrDefault(r => r.PLUser.userId == id) is not { } row)
        {
            return;
        }

        row.PLUser.buddyStatus = status;
        row.Update();
    }
}
