using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.Composition.Game;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Rules.Settings;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Table.Boxes;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition.App;

/// <summary>
/// A chip game left through the table's leave box against the fixture: the stake is lost on the server as at the
/// table, and back at the menu the chip counter shows the server's balance once the synchronisation after the game
/// has brought it, also when the server's balance moved otherwise meanwhile.
/// </summary>
public sealed class LeavingAChipGameTests
{
    private const long SeededChips = 125000;

    /// <summary>The seeded table "1": its stake.</summary>
    private const long Stake = 100;

    public static TheoryData<GameVariantId, long> Games => new()
    {
        // Nothing else moves the balance: the server's is the old one less the stake.
        { GameVariantId.Coinche, 0 },
        { GameVariantId.Vuzizo, 0 },

        // Chips reach the server's balance during the game (a gift, say): the menu shows the server's, not its own sum.
        { GameVariantId.Coinche, 350 },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public async Task LeavingThroughTheLeaveBox_LosesTheStake_AndTheMenuShowsTheServersBalance(GameVariantId variant, long grantedMeanwhile)
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        using var bed = WholeAppTests.SignInAsGuest(backend);
        var user = backend.Module<GraphQlModule>().User;
        var started = new List<StartGameSignal>();
        bed.Bus.Subscribe<StartGameSignal>(started.Add);
        bed.Resolve<IAppManager>().SetGameVariant(variant, false);

        var menu = TapTheChipTable(bed, "1");
        bed.PlayUntil(() => started.Count > 0);

        var table = Assert.Single(backend.Module<LobbyModule>().MatchedTables);
        Assert.Equal(variant, table.Options.Variant);
        Assert.Equal(Stake, bed.Resolve<GameManager>().GetGameInformation()!.EntryFee);
        Assert.Equal(SeededChips - Stake, UserInventory.Chips(user));
        Assert.Equal(SeededChips - Stake, bed.Resolve<IInventoryManager>().ChipBalance);
        lock (user.Gate)
        {
            UserInventory.AddChips(user, grantedMeanwhile);
        }

        var synchronisations = bed.Signals.Count(s => s is SynchronizationDone);
        LeaveThroughTheLeaveBox(bed);
        bed.Pump(() => bed.Signals.Count(s => s is SynchronizationDone) > synchronisations && menu.IsVisible && !menu.IsHiding);

        var server = UserInventory.Chips(user);
        Assert.Equal(SeededChips - Stake + grantedMeanwhile, server);
        Assert.Single(table.ReceivedEvents("leaveGame"));
        Assert.False(table.Game.Ended);
        Assert.Null(bed.Resolve<GameManager>().CurrentServer);
        Assert.Equal(server, bed.Resolve<IInventoryManager>().ChipBalance);
        var counter = menu.ShopButtonElement!.VirtualCurrencyUIElement!;
        Assert.Equal(server, counter.Amount);
        Assert.Equal(server.ToString(System.Globalization.CultureInfo.InvariantCulture), Digits(counter.AmountTextElement!.Text!.Text));
    }

    /// <summary>Taps the menu's chip table of <paramref name="id"/>; the local seat is then played by the computer.</summary>
    private static MenuUIView TapTheChipTable(CompositionBed bed, string id)
    {
        Assert.True(bed.Resolve<ViewManager>().TryGet<MenuUIView>(out var menu));
        var controller = menu!.Node.GetComponent<UIViewInstaller<MenuUIView, MenuUIViewController>>()!.UIViewController!;
        var tile = controller.CarouselTiles().Single(t => t.TableModel?.Id == id);
        bed.PlayLocalSeatByComputer();
        menu.TableScrollRect!.Focus(tile);
        controller.OnTableTileClicked(tile);
        return menu;
    }

    /// <summary>Opens the table's leave box, which warns of the stake, and clicks its confirm button.</summary>
    private static void LeaveThroughTheLeaveBox(CompositionBed bed)
    {
        var box = bed.Resolve<TableViewsPlacement>().Views!.ExitBox.View;
        bed.Bus.Fire(new GoToExitMenuSignal());
        bed.Pump(() => box.Node.ActiveInHierarchy && box.ConfirmButton.Node.ActiveInHierarchy);
        Assert.Equal(ExitGameMessageBoxViewController.MessageKey, box.BodyText.LocalizationKey);
        bed.Host.Dispatcher.Enqueue(() => box.ConfirmButton.OnClick.Invoke());
    }

    private static string Digits(string text) => new([.. text.Where(char.IsAsciiDigit)]);
}
