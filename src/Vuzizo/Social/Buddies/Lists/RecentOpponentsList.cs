using Engine.Signals;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Buddies.Lists;

/// <summary>The grid of recent opponents and teammates; it forwards its cells' profile and buddy-request taps.</summary>
public sealed class RecentOpponentsList : SocialGridList<RecentOpponentsListItemModel, RecentOpponentsListItemView>
{
    public Signal<RecentOpponentsListItemModel> OnRequestProfileSignal { get; } = new();

    public Signal<RecentOpponentsListItemModel> OnRequestInvitationSignal { get; } = new();

    protected override void OnCellCreated(RecentOpponentsListItemView cell)
    {
        cell.OnRequestProfileSignal.AddListener(OnRequestProfileSignal.Invoke);
        cell.OnRequestInvitationSignal.AddListener(OnRequestInvitationSignal.Invoke);
    }
}
