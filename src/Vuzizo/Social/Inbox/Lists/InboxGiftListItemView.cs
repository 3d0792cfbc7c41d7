/*
 * Draws a gift's row and passes on its accept tap. CollectViews finds the widgets and wires the
 * button, and until it has run Render does nothing. The tap only raises a signal with the row's
 * model; the claim itself is left to the listeners.
 */
using Engine.Signals;
using Vuzizo.App.Players;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Inbox.Lists;

/// <summary>A pending gift's row: the sender's avatar and name, the text and the accept button, inactive while the claim runs.</summary>
public sealed class InboxGiftListItemView : PlayerCell<InboxGiftListItemModel>
{
    public InboxGiftListItemViewInterface? ViewInterface { get; private set; }

    public Signal<InboxGiftListItemModel> OnGiftAcceptedSignal { get; } = new();

    public override void CollectViews()
    {
        var views = FindViews<InboxGiftListItemViewInterface>("gift row");
        ViewInterface = views;
        views.AcceptButtonElement?.Button?.OnClick.AddListener(() =>
        {
            // The model is read at the tap, not at wiring, so a cell reused for another gift
            // reports the gift it now holds.
            if (Model is { } model)
            {
                OnGiftAcceptedSignal.Invoke(model);
            }
        });
        views.AcceptButtonElement?.TextElement?.WithKey("inbox.gifts.listItem.acceptButton");
    }

    protected override void Render(InboxGiftListItemModel model)
    {
        // Without a group the whole draw is skipped, including the name and the button's state.
        if (ViewInterface is not { Group: { } group } views)
        {
            return;
        }

        group.Alpha = 1;
        if (views.AcceptButtonElement?.Button is { } accept)
        {
            accept.Interactable = !model.IsClaiming;
        }

        var sender = model.Gift.otherUser;
        var name = PlayerName(sender?.profile?.name);
        views.Name?.SetText(name);
        views.Content?.SetText(model.Content);
        AvatarCells.Show(views.Avatar, model.AvatarSprite, model.AvatarFrameSprite, AvatarCells.DefaultAvatar(Atlases), model.LoadAvatar, model.LoadAvatarFrame);
    }
}
