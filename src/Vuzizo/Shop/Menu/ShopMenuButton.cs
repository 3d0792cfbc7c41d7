using Engine.Injection;
using Vuzizo.App.Constants;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.App.Models;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.App.Inventory;

namespace Vuzizo.Shop.Menu;

/// <summary>
/// The shop's button on the main menu: the chip balance (less the welcome bonus a first-time user has still to see
/// granted), and "!" while the shop is new or a video bonus waits in it; a tap opens the shop, as do the menu's own
/// parts that send the player there.
/// </summary>
public sealed class ShopMenuButton : MenuEntry, IMenuButtonEntry, IMenuShop
{
    /// <summary>The chips the welcome bonus holds back on a first-time user's shop button when the configuration names none.</summary>
    public const long DefaultWelcomeBonus = 2000;

    public const string ShopExecutor = "main_menu";

    [Inject]
    public IChipInventory ChipInventory { get; set; } = null!;

    [Inject]
    public IVideoBonus VideoBonus { get; set; } = null!;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public GameStateManager GameStateManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public MenuButtonSlot Slot => MenuButtonSlot.Shop;

    public IReadOnlyList<ViewId> ReturnsFrom => [ViewId.Shop, ViewId.ShopV2];

    public void Refresh() => RefreshShop();

    public void OnClicked() => OnShopClicked();

    /// <summary>
    /// "!" while the shop is new or a video bonus waits in it; the balance, less the welcome bonus a first-time user
    /// has still to see granted.
    /// </summary>
    public void RefreshShop()
    {
        var videoBonus = VideoBonus.IsWaiting;
        var button = Menu.Button(Slot);
        button.Show(true, new ShopV2ViewModel().TemplateIdentifier);
        button.SetBadge(!OnboardingFlagsManager.HasFlag(OnboardingFlag.Shop) || videoBonus, "!");
        if (button.As<VirtualCurrencyButtonElement>().VirtualCurrencyUIElement is { } chips)
        {
            chips.Amount = ShownChips();
        }
    }

    /// <summary>The chip balance, less the welcome bonus for a first-time user (2000 when the synchronised data names none).</summary>
    public long ShownChips()
    {
        var balance = ChipInventory.ChipBalance;
        if (!GameStateManager.IsFirstTimeUser())
        {
            return balance;
        }

        var bonus = Menu.RecentAllUserData?.configuration?.gifting?.WelcomeBonus_FB is { } configured ? (long)configured : DefaultWelcomeBonus;
        return Math.Max(balance - bonus, 0);
    }

    /// <summary>The shop, online or once the feature flags came; otherwise, without a click, the offline alert.</summary>
    public void OnShopClicked() => OpenShop(withSound: true);

    public void OpenShop(bool withSound)
    {
        if (!Menu.IsOnline && !FeatureFlagManager.IsSetOnce)
        {
            Menu.OpenPresetAlert(ViewPresetId.NoInternet, null);
            return;
        }

        if (withSound)
        {
            Menu.PlayClick();
        }

        ViewManager.Create(new ShopV2ViewModel { Executor = ShopExecutor });
    }

    public void OpenShopTask(Action done)
    {
        ArgumentNullException.ThrowIfNull(done);
        ViewManager.Create(new ShopV2ViewModel { Executor = ShopExecutor, OnDisposeAction = done, OnErrorAction = _ => done() });
    }

    /// <summary>A change of the chips other than a promotion's shows on the shop button.</summary>
    public void OnInventoryManagerItemModified(InventoryManagerItemModifiedSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (signal.InventoryItem?.Name == InventoryConstant.ItemChips && signal.ModifiyId != InventoryItemModifyId.Promotion)
        {
            RefreshShop();
        }
    }

    public void OnLocalizationLanguageChanged() => RefreshShop();

    public void OnOnboardingFlagsManagerUpdated() => RefreshShop();

    /// <summary>The welcome bonus the synchronised data names is held back from the balance shown.</summary>
    public void OnSynchronizationDone() => RefreshShop();

    protected override IEnumerable<MenuRoute> MakeRoutes() =>
    [
        MenuRoute.On<InventoryManagerItemModifiedSignal>(OnInventoryManagerItemModified),
        MenuRoute.On<LocalizationLanguageChangedSignal>(_ => OnLocalizationLanguageChanged()),
        MenuRoute.On<OnboardingFlagsManagerUpdatedSignal>(_ => OnOnboardingFlagsManagerUpdated()),
        MenuRoute.On<SynchronizationDone>(_ => OnSynchronizationDone()),
    ];
}
