using Engine.Injection;
using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.App.Interface;
using Vuzizo.App.Inventory;
using Vuzizo.App.Players;
using Vuzizo.App.Ports;
using Vuzizo.App.Storage;
using Vuzizo.App.Xp;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby;
using Vuzizo.Lobby.Menu.Corners;
using Vuzizo.Social.Profile;

namespace Vuzizo.Social.Menu;

/// <summary>
/// The player's own button on the main menu: the avatar with its frame, the level on its star, and a badge while the
/// profile editor is new; a tap opens the own profile online.
/// </summary>
public sealed class ProfileMenuButton : MenuEntry, IMenuButtonEntry
{
    [Inject]
    public Account Account { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public IXpManager XpManager { get; set; } = null!;

    [Inject]
    public IProfileLeagues Leagues { get; set; } = null!;

    [Inject]
    public ILeagueDivision LeagueDivision { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public MenuButtonSlot Slot => MenuButtonSlot.Profile;

    public IReadOnlyList<ViewId> ReturnsFrom => [ViewId.Profile];

    public void Refresh() => RefreshProfile();

    public void OnClicked() => OnProfileClicked();

    /// <summary>The frame, the level, the avatar, and the badge while the profile editor is new.</summary>
    public void RefreshProfile()
    {
        var button = Menu.Button(Slot);
        var profile = button.As<MenuAvatarButtonElement>();
        button.Show(true, new ProfileViewModel().TemplateIdentifier);
        profile.AvatarUIElement?.SetAvatarFrame(InventoryManager.GetActiveAvatarFrame());
        button.SetBadge(FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.PlayerProfileEdit) && !OnboardingFlagsManager.HasFlag(OnboardingFlag.ProfileEdit), "!");
        profile.SetLevel(XpManager.GetCurrentLevel());
        RequestAvatar(profile.SetAvatar);
    }

    /// <summary>Online the own profile with its league; offline, without a click, the offline alert.</summary>
    public void OnProfileClicked()
    {
        if (!Menu.IsOnline)
        {
            Menu.OpenPresetAlert(ViewPresetId.NoInternet, null);
            return;
        }

        Menu.PlayClick();
        ViewManager.Create(new ProfileViewModel
        {
            leagues = new PlayerProfileLeaguesDTO { regionId = Leagues.GetRegion(), divisionId = LeagueDivision.GetDivisionId() },
        });
    }

    public void OnAccountChanged() => RefreshProfile();

    public void OnFeatureFlagManagerChanged() => RefreshProfile();

    public void OnInventoryManagerUpdated() => RefreshProfile();

    public void OnOnboardingFlagsManagerUpdated() => RefreshProfile();

    public void OnUpdateUserProfileProcessResponse() => RefreshProfile();

    public void OnXpManagerChanged() => RefreshProfile();

    protected override IEnumerable<MenuRoute> MakeRoutes() =>
    [
        MenuRoute.On(MenuMoment.Show, RefreshProfile),
        MenuRoute.On<AccountUpdatedSignal>(_ => OnAccountChanged()),
        MenuRoute.On<FeatureFlagManagerChangedSignal>(_ => OnFeatureFlagManagerChanged()),
        MenuRoute.On<InventoryManagerUpdatedSignal>(_ => OnInventoryManagerUpdated()),
        MenuRoute.On<OnboardingFlagsManagerUpdatedSignal>(_ => OnOnboardingFlagsManagerUpdated()),
        MenuRoute.On<UpdateUserProfileProcessResponseSignal>(_ => OnUpdateUserProfileProcessResponse()),
        MenuRoute.On<XpChanged>(_ => OnXpManagerChanged()),
    ];

    /// <summary>
    /// The local player's avatar; a player without one (a guest on the device) shows the default user avatar; the
    /// fallback picture when the atlases have neither. A picture that arrives once the menu is gone is dropped.
    /// </summary>
    private void RequestAvatar(Action<Sprite?> onDone)
    {
        var menu = Menu;
        var url = string.IsNullOrEmpty(Account.AvatarUrl) ? AccountUtils.GetDefaultUserAvatarUrl() : Account.AvatarUrl;
        SpriteAtlasManager.GetSprite(url, [SpriteAtlasId.Avatar, SpriteAtlasId.AvatarRemote], sprite =>
        {
            if (!menu.IsDisposed)
            {
                onDone(sprite);
            }
        });
    }
}
