using Engine.Injection;
using Vuzizo.App.Features.Menu;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.App.Inventory;

namespace Vuzizo.Wheel.Menu;

/// <summary>The daily bonus's button on the main menu: its tickets and a waiting wheel on the badge; a tap opens the fortune wheel online.</summary>
public sealed class DailyBonusMenuButton : MenuEntry, IMenuButtonEntry
{
    public const string DailyBonusTicket = "act_ticket";

    [Inject]
    public IActivityBonusManager ActivityBonusManager { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public MenuButtonSlot Slot => MenuButtonSlot.DailyBonus;

    public IReadOnlyList<ViewId> ReturnsFrom => [ViewId.FortuneWheel];

    public void Refresh() => RefreshDailyBonus();

    public void OnClicked() => OnDailyBonusClicked();

    /// <summary>Tickets and a waiting wheel; the badge only while the wheel or the golden wheel can be spun.</summary>
    public void RefreshDailyBonus()
    {
        var wheel = ActivityBonusManager.IsAvailable(ActivityBonusId.Wheel);
        var premium = ActivityBonusManager.IsAvailable(ActivityBonusId.Premium);
        var count = InventoryManager.GetItem(DailyBonusTicket).Amount + (wheel ? 1 : 0);
        var button = Menu.Button(Slot);
        button.Show(true, new FortuneWheelViewModel().TemplateIdentifier);
        button.SetBadge(count > 0 && (wheel || premium), BadgeCount.Text(count));
    }

    public void OnDailyBonusClicked()
    {
        Menu.PlayClick();
        if (Menu.IsOnline)
        {
            ViewManager.Create(new FortuneWheelViewModel());
        }
        else
        {
            Menu.OpenPresetAlert(ViewPresetId.NoInternet, null);
        }
    }

    /// <summary>The bonuses' availability is the daily bonus's badge and, through the shop's video bonus, the shop button's.</summary>
    public void OnActivityBonusManagerAvailabilityChanged()
    {
        RefreshDailyBonus();
        Menu.Refresh(MenuButtonSlot.Shop);
    }

    public void OnInventoryManagerUpdated() => RefreshDailyBonus();

    protected override IEnumerable<MenuRoute> MakeRoutes() =>
    [
        MenuRoute.On<ActivityBonusManagerAvailabilityChangedSignal>(_ => OnActivityBonusManagerAvailabilityChanged()),
        MenuRoute.On<InventoryManagerUpdatedSignal>(_ => OnInventoryManagerUpdated()),
    ];
}
