/*
 * Opens the welcome bonus popup over a shown menu, with a configured bonus of 2000 and a balance
 * of 2500, and checks what it records, reports and displays. The constructor sets up
 * configuration, balance and menu before Open creates the popup, and each test then acts on the
 * view that Open returns.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Lobby.WelcomeBonus;
using Vuzizo.Popups.FlyIn;
using Vuzizo.Shop;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Tests.Lobby.WelcomeBonus;

/// <summary>The welcome bonus records the first use once, reports the configured bonus and flies the chips into the menu.</summary>
public sealed class WelcomeBonusTests
{
    private readonly MenuBed _bed = new();

    public WelcomeBonusTests()
    {
        ScreenDeclaration.AddTemplates(_bed.Popups.Registry, ShopScreens.All);
        _bed.Popups.Container.Bind<IMenuChipCounter>().To<Vuzizo.Lobby.Menu.MenuChipCounter>().AsSingle();
        _bed.Director.Update(new AllUserData { configuration = new SyncGameConfigResponse { gifting = new SyncGiftingResponse { WelcomeBonus_FB = 2000 } } });
        _bed.Inventory.ChipBalance = 2500;
        _bed.Create().Show();
    }

    private WelcomeBonusUIView Open()
    {
        _bed.Popups.Manager.Create(new WelcomeBonusViewModel());
        _bed.Popups.Run(0.6f);
        return _bed.Popups.View<WelcomeBonusUIView>();
    }

    [Fact]
    public void Tapping_twice_or_tapping_and_pressing_back_records_the_first_use_and_reports_the_bonus_once()
    {
        var view = Open();

        _bed.Popups.Click(view.ConfirmButtonElement.Button!.Node);
        _bed.Popups.Click(view.ConfirmButtonElement.Button!.Node);
        _bed.Popups.PressBack();
        // Runs on for three seconds so that the popup has closed and the menu's counter has
        // settled before both are checked.
        _bed.Popups.Run(3);

        Assert.Equal([("first_time_using_app_ts", "$now")], _bed.AccountState.GameStates);
        // Both events carry a balance of 2500: the 2000 is reported as gained but not added on top
        // of it.
        Assert.Equal(
            ["Client_Welcome_Bonus chips_gained=2000 chip_balance=2500", "Collect_Welcome_Bonus chips_gained=2000 chip_balance=2500"],
            _bed.Popups.Events.Where(e => e.Contains("Welcome", StringComparison.Ordinal)));
        Assert.Empty(_bed.Popups.Views.OfType<WelcomeBonusUIView>());
        Assert.Equal(2500, _bed.View.ShopButtonElement.VirtualCurrencyUIElement!.Amount);
    }

    [Fact]
    public void The_amount_follows_each_synchronisation_and_is_zero_without_a_configuration()
    {
        var view = Open();
        // Copied to a list before the update, so the first amount can still be compared after the
        // text has changed.
        var shown = view.AmountTextElement.Locale!.Parameters.ToList();

        _bed.Director.Update(new AllUserData());
        // The director's data is replaced first, then the signal makes the open popup read its
        // amount again.
        _bed.Bus.Fire(new SynchronizationDone(new AllUserData(), false));

        Assert.Equal(["2000"], shown);
        Assert.Equal(["0"], view.AmountTextElement.Locale.Parameters);
    }
}
