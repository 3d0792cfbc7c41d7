using System.Globalization;
using Engine.Injection;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Social.Gifting;
using Vuzizo.Social.Inbox;

namespace Vuzizo.Social.Menu;

/// <summary>The inbox's button on the main menu: its unread messages and, for those who may receive them, the pending gifts; a tap opens the inbox.</summary>
public sealed class InboxMenuButton : FriendsMenuButton, IMenuButtonEntry
{
    [Inject]
    public IInboxManager InboxManager { get; set; } = null!;

    [Inject]
    public IGiftingManager GiftingManager { get; set; } = null!;

    public MenuButtonSlot Slot => MenuButtonSlot.Inbox;

    public IReadOnlyList<ViewId> ReturnsFrom => [ViewId.Inbox];

    public void Refresh() => RefreshInbox();

    public void OnClicked() => OnInboxClicked();

    /// <summary>Unread messages, and the pending gifts for those who may receive them; no cap.</summary>
    public void RefreshInbox()
    {
        var gifts = CanUseGifts ? GiftingManager.GetPendingGiftsCount() : 0;
        var count = InboxManager.GetUnreadMessagesCount() + gifts;
        var button = Menu.Button(Slot);
        button.Show(true, new InboxUIViewModel().TemplateIdentifier);
        button.SetBadge(count > 0, count.ToString(CultureInfo.InvariantCulture));
    }

    public void OnInboxClicked()
    {
        Menu.PlayClick();
        Track("Open_Inbox");
        ViewManager.Create(new InboxUIViewModel());
    }

    public void OnFeatureFlagManagerChanged() => RefreshInbox();

    public void OnGiftingManagerChanged() => RefreshInbox();

    /// <summary>The inbox's button, and the social button, which the inbox's changes draw again as well.</summary>
    public void OnInboxManagerChanged()
    {
        RefreshInbox();
        Menu.Refresh(MenuButtonSlot.Social);
    }

    protected override IEnumerable<MenuRoute> MakeRoutes() =>
    [
        MenuRoute.On<FeatureFlagManagerChangedSignal>(_ => OnFeatureFlagManagerChanged()),
        MenuRoute.On<GiftingChangedSignal>(_ => OnGiftingManagerChanged()),
        MenuRoute.On<InboxManagerChangedSignal>(_ => OnInboxManagerChanged()),
    ];
}
