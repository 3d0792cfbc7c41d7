/*
 * Draws a buddy request's row and raises a signal when it is accepted or declined. CollectViews
 * has to run first: it finds the widgets, wires both buttons and sets the fixed texts, and Render
 * returns early without them. Render then fills in the requester from the model and starts loading
 * the pictures. Answering the request is left to the signals' listeners.
 */
using Engine.Signals;
using Vuzizo.App.Players;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Inbox.Lists;

/// <summary>A buddy request's row: the requester's avatar, frame and name, with accept and decline, inactive while busy.</summary>
public sealed class InboxRequestListItemView : PlayerCell<InboxRequestListItemModel>
{
    public InboxRequestListItemViewInterface? ViewInterface { get; private set; }

    public Signal<InboxRequestListItemModel> OnRequestAcceptedSignal { get; } = new();

    public Signal<InboxRequestListItemModel> OnRequestRejectedSignal { get; } = new();

    public override void CollectViews()
    {
        var views = FindViews<InboxRequestListItemViewInterface>("request row");
        ViewInterface = views;
        views.AcceptButtonElement?.Button?.OnClick.AddListener(() => Raise(OnRequestAcceptedSignal));
        views.RejectButtonButtonElement?.Button?.OnClick.AddListener(() => Raise(OnRequestRejectedSignal));
        views.AcceptButtonElement?.TextElement?.WithKey("inbox.requests.listItem.acceptButton");
        views.RejectButtonButtonElement?.TextElement?.WithKey("inbox.requests.listItem.rejectButton");
        views.Content?.WithKey("inbox.requests.listItem.content");
    }

    protected override void Render(InboxRequestListItemModel model)
    {
        if (ViewInterface is not { } views)
        {
            return;
        }

        if (views.Group is { } group)
        {
            group.Alpha = 1;
        }

        // One flag governs both buttons, so neither answer can be tapped while the other is under
        // way; a missing button is skipped.
        foreach (var button in new[] { views.AcceptButtonElement?.Button, views.RejectButtonButtonElement?.Button })
        {
            if (button is not null)
            {
                button.Interactable = !model.IsBusy;
            }
        }

        views.Name?.SetText(PlayerName(model.User.profile?.name));
        // An empty content keeps the localized text set in CollectViews.
        if (!string.IsNullOrEmpty(model.Content))
        {
            views.Content?.SetText(model.Content);
        }

        if (views.Avatar?.AvatarImage is { } image)
        {
            // Falls back from the loaded avatar to the default one, and last to the sprite already
            // on the image.
            image.Sprite = model.AvatarSprite ?? AvatarCells.DefaultAvatar(Atlases) ?? image.Sprite;
        }

        // Asked for after the default is drawn, so a picture delivered at once is not overwritten
        // by it.
        if (model.AvatarSprite is null)
        {
            model.LoadAvatar();
        }

        // A frame is loaded only for a requester with an active one, and its node is switched on
        // after the sprite is set.
        if (model.User.publicInventory?.activeAvatarFrame is { } frame && views.Avatar is { } avatar)
        {
            PlayerRowPictures.LoadAvatarFrame(model.Pictures, model.User, avatar.IsBig, sprite =>
            {
                avatar.SetAvatarFrameSprite(sprite);
                avatar.AvatarFrame?.Node.SetActive(true);
            });
        }
    }
}
