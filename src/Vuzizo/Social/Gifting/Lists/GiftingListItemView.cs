using Engine.Signals;
using Vuzizo.App.Players;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Gifting.Lists;

/// <summary>A buddy's cell on the send-gifts grid: the name, the avatar, the gift state's layer, the gift and profile buttons.</summary>
public sealed class GiftingListItemView : PlayerCell<GiftingListItemModel>
{
    public GiftingListItemViewInterface? ViewInterface { get; private set; }

    public Signal<GiftingListItemModel> OnRequestProfileSignal { get; } = new();

    public Signal<GiftingListItemModel> OnMarkForGiftingSignal { get; } = new();

    public override void CollectViews()
    {
        var views = FindViews<GiftingListItemViewInterface>("send-gifts cell");
        ViewInterface = views;
        views.ShowProfileButton?.OnClick.AddListener(() => Raise(OnRequestProfileSignal));
        views.SelectBuddyButton?.OnClick.AddListener(() => Raise(OnMarkForGiftingSignal));
        views.DefaultAvatar ??= AvatarCells.DefaultAvatar(Atlases);
    }

    protected override void Render(GiftingListItemModel model)
    {
        if (ViewInterface is not { } views)
        {
            return;
        }

        var name = PlayerName(model.PlUser.profile?.name);
        views.NameAvailable?.SetText(name);
        views.NameInactive?.SetText(name);
        views.LayerComposition?.SetActiveLayer(model.Layer);
        AvatarCells.Show(views.Avatar, model.AvatarSprite, model.AvatarFrameSprite, views.DefaultAvatar ??= AvatarCells.DefaultAvatar(Atlases), model.LoadAvatar, model.LoadAvatarFrame);
        if (views.SelectBuddyButton is { } gift)
        {
            // Only an available buddy can be sent a gift: a sent or disabled cell keeps its button but does not act.
            gift.Interactable = model.EnabledForGifting;
        }
    }
}
