using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.FacebookIncentive;
using Vuzizo.Social.Gifting;

namespace Vuzizo.Social.Menu;

/// <summary>The gifts' button on the main menu: no badge; a tap opens the gifts, or the Facebook invitation for those who may not send any.</summary>
public sealed class GiftMenuButton : FriendsMenuButton, IMenuButtonEntry
{
    public MenuButtonSlot Slot => MenuButtonSlot.Gift;

    public IReadOnlyList<ViewId> ReturnsFrom => [ViewId.Gifting];

    private ScreenTarget GiftTarget => CanUseGifts ? ScreenTarget.Of(new GiftingUIViewModel()) : ScreenTarget.Of(new FacebookIncentivePopupViewModel());

    public void Refresh() => RefreshGift();

    public void OnClicked() => OnGiftClicked();

    /// <summary>The gift button's badge stays hidden.</summary>
    public void RefreshGift()
    {
        var button = Menu.Button(Slot);
        button.Show(true, GiftTarget.TemplateIdentifier);
        button.SetBadge(false, string.Empty);
    }

    public void OnGiftClicked()
    {
        Menu.PlayClick();
        if (CanUseGifts)
        {
            Track("Open_Gifting");
        }

        GiftTarget.Open(ViewManager);
    }

    public void OnFeatureFlagManagerChanged() => RefreshGift();

    protected override IEnumerable<MenuRoute> MakeRoutes() => [MenuRoute.On<FeatureFlagManagerChangedSignal>(_ => OnFeatureFlagManagerChanged())];
}
