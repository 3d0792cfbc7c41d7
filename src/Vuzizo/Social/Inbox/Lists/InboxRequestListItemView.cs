using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Players;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Localization;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Inbox.Lists;

/// <summary>A buddy request's row: the requester's avatar, frame and name, with accept and decline, inactive while busy.</summary>
public sealed class InboxRequestListItemView : SocialCell<InboxRequestListItemModel>
{
    [Inject]
    public SpriteAtlasManager? Atlases { get; set; }

    [Inject]
    public ILocalizationManager? Texts { get; set; }

    public InboxRequestListItemViewInterface? ViewInterface { get; private set; }

    public Signal<InboxRequestListItemModel> OnRequestAcceptedSignal { get; } = new();

    public Signal<InboxRequestListItemModel> OnRequestRejectedSignal { get; } = new();

    public override void CollectViews()
    {
        var views = Content.GetComponent<InboxRequestListItemViewInterface>() ?? Root.GetComponentInChildren<InboxRequestListItemViewInterface>(includeInactive: true);
        ViewInterface = views ?? throw new InvalidOperationException("The request row template has no InboxRequestListItemViewInterface.");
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

        foreach (var button in new[] { views.AcceptButtonElement?.Button, views.RejectButtonButtonElement?.Button })
        {
            if (button is not null)
            {
                button.Interactable = !model.IsBusy;
            }
        }

        views.Name?.SetText(Texts is null ? model.User.profile?.name ?? string.Empty : AccountUtils.GetUserName(model.User.profile?.name, Texts));
        if (!string.IsNullOrEmpty(model.Content))
        {
            views.Content?.SetText(model.Content);
        }

        if (views.Avatar?.AvatarImage is { } image)
        {
            image.Sprite = model.AvatarSprite ?? AvatarCells.DefaultAvatar(Atlases) ?? image.Sprite;
        }

        if (model.AvatarSprite is null)
        {
            model.LoadAvatar();
        }

        if (model.User.publicInventory?.activeAvatarFrame is { } frame && views.Avatar is { } avatar)
        {
            PlayerRowPictures.LoadAvatarFrame(model.Pictures, model.User, avatar.IsBig, sprite =>
            {
                avatar.SetAvatarFrameSprite(sprite);
                avatar.AvatarFrame?.Node.SetActive(true);
            });
        }
    }

    private void Raise(Signal<InboxRequestListItemModel> signal)
    {
        if (Model is { } model)
        {
            signal.Invoke(model);
        }
    }
}
