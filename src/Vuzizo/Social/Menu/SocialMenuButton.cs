/*
 * Draws the buddies' button and opens its screen, with CanHaveBuddies deciding both the badge and
 * the screen. Refresh and the buddy and flag signals of MakeRoutes end in RefreshSocial, and a tap
 * ends in OnSocialClicked. SocialTarget is worked out anew at each read, so the template shown and
 * the screen opened follow the flag and the login of that moment.
 */
using System.Globalization;
using Engine.Injection;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.FacebookIncentive;
using Vuzizo.Social.Buddies;

namespace Vuzizo.Social.Menu;

/// <summary>The buddies' button on the main menu: the buddy requests of those who may have buddies; a tap opens the buddies, or the Facebook invitation.</summary>
public sealed class SocialMenuButton : FriendsMenuButton, IMenuButtonEntry
{
    [Inject]
    public IBuddyManager BuddyManager { get; set; } = null!;

    public MenuButtonSlot Slot => MenuButtonSlot.Social;

    public IReadOnlyList<ViewId> ReturnsFrom => [ViewId.Social];

    private ScreenTarget SocialTarget => CanHaveBuddies ? ScreenTarget.Of(new SocialUIViewModel()) : ScreenTarget.Of(new FacebookIncentivePopupViewModel());

    public void Refresh() => RefreshSocial();

    public void OnClicked() => OnSocialClicked();

    /// <summary>Buddy requests, for those who may have buddies.</summary>
    public void RefreshSocial()
    {
        // Without access the buddy manager is not asked and the count stays 0, which hides the
        // badge; with access, 3 requests show "3".
        var count = CanHaveBuddies ? BuddyManager.GetNumRequests() : 0;
        var button = Menu.Button(Slot);
        button.Show(true, SocialTarget.TemplateIdentifier);
        button.SetBadge(count > 0, count.ToString(CultureInfo.InvariantCulture));
    }

    public void OnSocialClicked()
    {
        Menu.PlayClick();
        SocialTarget.Open(ViewManager);
        // Only the buddies' screen is reported; opening the Facebook invitation sends no
        // Open_Friends.
        if (CanHaveBuddies)
        {
            Track("Open_Friends");
        }
    }

    public void OnBuddyManagerChanged() => RefreshSocial();

    public void OnFeatureFlagManagerChanged() => RefreshSocial();

    protected override IEnumerable<MenuRoute> MakeRoutes() =>
    [
        MenuRoute.On<BuddiesChangedSignal>(_ => OnBuddyManagerChanged()),
        MenuRoute.On<FeatureFlagManagerChangedSignal>(_ => OnFeatureFlagManagerChanged()),
    ];
}
