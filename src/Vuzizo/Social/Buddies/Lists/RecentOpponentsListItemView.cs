/*
 * Draws a row for a player met at a table, choosing one layer from two facts: the buddy relation
 * and whether the player was a teammate. CollectViews must run before Render, which returns early
 * while ViewInterface is null. Taps are raised with the shown model, and RecentOpponentsList
 * forwards them to its own signals.
 */
using Engine.Signals;
using Vuzizo.App.Players;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Buddies.Lists;

/// <summary>A cell of the recent-opponents tab: the player, the relation as a layer and, while invitable, the buddy-request button.</summary>
public sealed class RecentOpponentsListItemView : PlayerCell<RecentOpponentsListItemModel>
{
    public const string TournamentCompetition = "TOURNAMENT";

    public RecentOpponentsListItemViewInterface? ViewInterface { get; private set; }

    public Signal<RecentOpponentsListItemModel> OnRequestProfileSignal { get; } = new();

    public Signal<RecentOpponentsListItemModel> OnRequestInvitationSignal { get; } = new();

    /// <summary>The row layer for a relation; none for a relation that leaves the layer as it was.</summary>
    public static string? RelationLayer(string? buddyStatus, bool isTeammate)
    {
        // The side and the relation are joined into the layer name, so a teammate who is a friend
        // gets "Teammate_IsBuddy" and an opponent with an invitation in either direction gets
        // "Opponent_Pending". These names must match the template's layers; "None" takes no
        // prefix.
        var prefix = isTeammate ? "Teammate_" : "Opponent_";
        return buddyStatus switch
        {
            BuddyStatus.Friend => prefix + "IsBuddy",
            BuddyStatus.InvitationSent or BuddyStatus.InvitationReceived => prefix + "Pending",
            BuddyStatus.NoRelation => prefix + "Invitable",
            "ERROR" => "None",
            _ => null,
        };
    }

    /// <summary>The partner's and the opponent's label keys for a game of <paramref name="competitionType"/>.</summary>
    public static (string Partner, string Opponent) LabelKeys(string? competitionType) => competitionType == TournamentCompetition
        ? ("social.recentOpponent.listItem.teammate.tournament", "social.recentOpponent.listItem.opponent.tournament")
        : ("social.recentOpponent.listItem.teammate", "social.recentOpponent.listItem.opponent");

    public override void CollectViews()
    {
        var views = FindViews<RecentOpponentsListItemViewInterface>("recent-opponents cell");
        ViewInterface = views;
        views.ShowProfileButton?.OnClick.AddListener(() => Raise(OnRequestProfileSignal));
        views.InvitePlayerButton?.OnClick.AddListener(() => Raise(OnRequestInvitationSignal));
        views.DefaultAvatar ??= AvatarCells.DefaultAvatar(Atlases);
    }

    protected override void Render(RecentOpponentsListItemModel model)
    {
        if (ViewInterface is not { } views)
        {
            return;
        }

        var name = PlayerName(model.PLUser.profile?.name);
        views.NameOpponent?.SetText(name);
        views.NameTeammate?.SetText(name);
        // While AvatarSprite is null, Show calls the model's LoadAvatar, which stores the sprite
        // and then raises OnPropertyChange to refresh the row. Storing first matters: the redraw
        // finds the sprite and does not load again. A failed load raises nothing.
        AvatarCells.Show(views.Avatar, model.AvatarSprite, model.AvatarFrameSprite, views.DefaultAvatar ??= AvatarCells.DefaultAvatar(Atlases), model.LoadAvatar, model.LoadAvatarFrame);
        if (RelationLayer(model.PLUser.buddyStatus, model.IsTeammate) is { } layer)
        {
            views.LayerComposition?.SetActiveLayer(layer);
        }

        // The match is exact, so null or any text other than "TOURNAMENT" takes the general keys.
        var (partner, opponent) = LabelKeys(model.CompetitionType);
        // Without a localization manager or a translation, the key itself is shown.
        views.PartnerLabel?.SetText(Texts?.GetLocalized(partner) ?? partner);
        views.OpponentLabel?.SetText(Texts?.GetLocalized(opponent) ?? opponent);
    }
}
