/*
 * Draws one list row that stands for either a buddy request or a buddy, switching layers on a
 * single set of widgets. CollectViews has to run first: it finds the widgets and keeps them in
 * ViewInterface, and until then Render and SetOnlineStatus change nothing. Taps leave through the
 * signals, carrying the model shown at the moment of the tap, while Render copies the model's
 * state to the widgets.
 */
using Engine.Signals;
using Vuzizo.App.Players;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Buddies.Lists;

/// <summary>A cell of the buddies tab: a request with accept and decline, or a buddy with the online status; both open the profile.</summary>
public sealed class BuddiesAndRequestsListItemView : PlayerCell<BuddiesAndRequestsListItemModel>
{
    public const string LayerRequest = "Request";
    public const string LayerBuddy = "Buddy";

    public BuddiesAndRequestsListItemViewInterface? ViewInterface { get; private set; }

    public Signal<BuddiesAndRequestsListItemModel> OnRequestProfileSignal { get; } = new();

    public Signal<BuddiesAndRequestsListItemModel> OnAcceptBuddyRequestSignal { get; } = new();

    public Signal<BuddiesAndRequestsListItemModel> OnRejectBuddyRequestSignal { get; } = new();

    /// <summary>The online-status layer for a status text; none for a text that leaves the layer as it was.</summary>
    public static string? StatusLayer(string? status) => status switch
    {
        "None" => "None",
        "ONLINE" => "Online",
        "IN_GAME" => "Busy",
        "OFFLINE" => "Offline",
        _ => null,
    };

    public override void CollectViews()
    {
        var views = FindViews<BuddiesAndRequestsListItemViewInterface>("buddies cell");
        ViewInterface = views;
        // The lambda goes through Raise, which reads the current model on each tap, so a listener
        // added once stays right after the cell gets another model.
        views.ShowProfileButton?.OnClick.AddListener(() => Raise(OnRequestProfileSignal));
        views.RejectButton?.OnClick.AddListener(() => Raise(OnRejectBuddyRequestSignal));
        views.AcceptButton?.OnClick.AddListener(() => Raise(OnAcceptBuddyRequestSignal));
        views.PrivateTableButton?.SetActive(false);
        views.LevelContainer?.SetActive(false);
        views.Avatar?.NewBadge?.SetActiveLayer("None");
        views.OnlineStatusIconComp?.SetActiveLayer("None");
        views.DefaultAvatar ??= AvatarCells.DefaultAvatar(Atlases);
    }

    public void SetOnlineStatus(string? status)
    {
        // "IN_GAME" gives the layer "Busy"; null or an unlisted text gives no layer, and the icon
        // is left untouched.
        if (StatusLayer(status) is { } layer)
        {
            ViewInterface?.OnlineStatusIconComp?.SetActiveLayer(layer);
        }
    }

    protected override void Render(BuddiesAndRequestsListItemModel model)
    {
        if (ViewInterface is not { } views)
        {
            return;
        }

        views.LayerComposition?.SetActiveLayer(model.IsBuddyRequest ? LayerRequest : LayerBuddy);
        var name = PlayerName(model.PLUser.profile?.name);
        views.RequesterName?.SetText(name);
        views.BuddyName?.SetText(name);
        if (!model.IsBuddyRequest)
        {
            views.Avatar?.NewBadge?.SetActiveLayer("None");
        }

        // A null sprite makes Show call the matching loader, so drawing a row can start a load.
        // The default avatar is looked up again here in case the atlas had none when the widgets
        // were collected.
        AvatarCells.Show(views.Avatar, model.AvatarSprite, model.AvatarFrameSprite, views.DefaultAvatar ??= AvatarCells.DefaultAvatar(Atlases), model.LoadAvatar, model.LoadAvatarFrame);
        if (!model.IsBuddyRequest)
        {
            SetOnlineStatus(model.OnlineStatus);
        }
        else
        {
            if (views.AcceptButton is { } accept)
            {
                // Written on every request render, true as well as false, so the button comes back
                // once IsBusy is cleared and the row is drawn again.
                accept.Interactable = !model.IsBusy;
            }

            if (views.RejectButton is { } reject)
            {
                reject.Interactable = !model.IsBusy;
            }
        }
    }
}
