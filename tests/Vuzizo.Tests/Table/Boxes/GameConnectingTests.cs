/*
 * Follows the connecting box from the loading of a game to its start, its abort or the joining of
 * a table. Some tests start a game through the table's manager, while others fire LoadGameSignal
 * and StartGameSignal by hand to control the moment of each step. Time passes just when the table
 * is run, so values that soon change are copied between runs and compared at the end. The asserts
 * read the box itself and the signals the table has recorded.
 */
using Vuzizo.App.Inventory;
using Vuzizo.App.Widgets;
using Vuzizo.App.Models;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Boxes;
using Vuzizo.Table.Chips;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Boxes;

/// <summary>The connecting box while a game is set up: its texts, its get-ready state, its closing and its close buttons.</summary>
public sealed class GameConnectingTests
{
    private readonly PlayingTable _table = new();

    /// <summary>
    /// Looks the view up through the table on each use, so the tests keep no reference of their own
    /// to it.
    /// </summary>
    private GameConnectingView Box => _table.Views.Connecting.View;

    [Fact]
    public void ATrainingGame_ShowsTheVariantAndTheInfoText_AndClosesAsSoonAsItStarts_WithoutGetReadyOrChips()
    {
        _table.PlayLocalSeatBySignals();
        _table.Manager.StartTraining();
        _table.Host.Frame(0.1f);
        // Copied while the box is still open, as it closes by itself once the training game
        // starts.
        var shown = (Box.Node.ActiveSelf, Box.Title!.Text);

        _table.RunUntil(() => _table.FiredOf<StartGameSignal>().Any(), 30);
        _table.Run(1.2f);

        Assert.Equal((true, "gamePopup.coincheHeader mainMenue_1stScreen.info"), shown);
        Assert.False(Box.Node.ActiveSelf);
        Assert.False(Box.GetReady!.ActiveSelf);
        // A game on the server fires one such signal to send the fee to the stake. Training must
        // fire none, though it still reports once that connecting has finished.
        Assert.Empty(_table.FiredOf<ChipsAnchorChanged>());
        Assert.Single(_table.FiredOf<FinishedGameConnectingSignal>());
    }

    /// <summary>
    /// Expected texts are a localization key followed by its arguments after bars, and the
    /// variant's name is itself a key. With a fee of 250, the standard and special event titles end
    /// in 250. The tournament title leaves the stake out, although the separate betting line still
    /// shows it.
    /// </summary>
    [Theory]
    [InlineData(GameType.Standard, GameVariantId.Vuzizo, "popup_waitingForPlayer.headline|gamePopup.vuzizoHeader|250")]
    [InlineData(GameType.SpecialEvent, GameVariantId.VuzizoWithMelds, "popup_waitingForPlayer.headline|gamePopup.vuzizoWithMeldsHeader|250")]
    [InlineData(GameType.Tournament, GameVariantId.Contree, "popup_waitingForPlayer.tournamentHeadline|gamePopup.contreeHeader")]
    public void TheTitle_NamesTheVariantAndTheStakeByTheGamesType(GameType type, GameVariantId variant, string title)
    {
        _table.Bus.Fire(new LoadGameSignal(new GameInformation { Type = type, Variant = variant, EntryFee = 250 }));

        Assert.Equal(title, Box.Title!.Text);
        Assert.Equal("popup_waitingForPlayer.content", Box.Message!.Text);
        Assert.Equal("popup_waitingForPlayer.stake|250", Box.Betting!.Text);
        Assert.True(Box.Connecting!.ActiveSelf);
        Assert.False(Box.ChipsBalance!.Node.ActiveSelf);
    }

    [Fact]
    public void AGameOnTheServer_GetsReady_FliesTheFeeToTheStake_AndClosesThreeSecondsLater()
    {
        var game = new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Coinche, EntryFee = 100 };
        _table.Bus.Fire(new LoadGameSignal(game));
        _table.Run(1.2f);

        _table.Bus.Fire(new StartGameSignal([], new GameModeSettings { Variant = GameVariantId.Coinche, TargetScore = 2000 }, game));
        // Read straight after the signal with no run in between, so the change from connecting to
        // get-ready has to happen while the signal is being handled.
        var ready = (Box.GetReady!.ActiveSelf, Box.Connecting!.ActiveSelf, Box.ChipsBalance!.Node.ActiveSelf, Box.Title!.Text, Box.Message!.Text);
        var anchor = Assert.Single(_table.FiredOf<ChipsAnchorChanged>());
        // At 2.8 seconds the box must still be open. The next 1.5 seconds bring the total to 4.3,
        // which covers the three-second wait and the closing after it.
        _table.Run(2.8f);
        var open = Box.Node.ActiveSelf;
        _table.Run(1.5f);

        Assert.Equal((true, false, true, "popup_waitingForPlayer.headline2", "popup_waitingForPlayer.countdown.0"), ready);
        Assert.Equal((Box.Betting!.Transform, UIChipsAnimation.GameStart, true), (anchor.Anchor, anchor.AnimationType, anchor.ParentToAnchor));
        Assert.Equal((UIChipsAnimation.GameStart, true), (Box.ChipsBalance.CurrentAnimation, Box.ChipsBalance.ParentToAnchor));
        Assert.True(open);
        Assert.False(Box.Node.ActiveSelf);
        Assert.Single(_table.FiredOf<FinishedGameConnectingSignal>());
    }

    [Fact]
    public void TheGetReadyCounter_ShowsTheCountersDrawnChip_NotAPlaceholder_OnItsSymbolAndItsFlyingChips()
    {
        var game = new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Coinche, EntryFee = 100 };
        _table.Bus.Fire(new LoadGameSignal(game));
        _table.Run(1.2f);
        _table.Bus.Fire(new StartGameSignal([], new GameModeSettings { Variant = GameVariantId.Coinche, TargetScore = 2000 }, game));
        _table.Run(0.2f);

        var counter = Box.ChipsBalance!;
        var symbol = counter.ChipPosition!.Node.GetComponent<Engine.UI.Widgets.Image>()!;
        // The prefix is enough, so the counter may use any sprite whose name begins with it. A
        // missing sprite gives a null name and fails the assert.
        Assert.StartsWith(CounterChipSprites.Chip, symbol.Sprite?.Name, StringComparison.Ordinal);
        Assert.StartsWith(CounterChipSprites.Chip, counter.MasterChipIcon!.Sprite?.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void PressingCloseWhileWaiting_AbortsTheMatching_AndGoesBackToTheMenu()
    {
        var game = new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Coinche, MatchId = "m-1" };
        // The manager starts this game, as the test also checks that the manager has let go of its
        // server. The abort is seen on the very GameInformation object that was passed in, which
        // is why the test keeps it.
        _table.Manager.StartMultiplayer(game);
        _table.Run(1.2f);

        // A real click at the button's place on the screen, made after the box has had 1.2 seconds
        // to open, so the button must be reachable by the pointer and not merely have a handler.
        _table.Click(_table.ScreenCentre(Box.CloseButton!.Node));
        _table.Run(1.2f);

        Assert.True(game.AbortRequested);
        Assert.Single(_table.FiredOf<MenuShowSignal>());
        Assert.False(Box.Node.ActiveSelf);
        Assert.Null(_table.Manager.CurrentServer);
        Assert.Contains("GeneralClick", _table.Sounds);
    }

    [Fact]
    public void AfterATableIsJoined_TheCloseButtonsNoLongerReact()
    {
        _table.Bus.Fire(new LoadGameSignal(new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Vuzizo }));
        _table.Run(1.2f);

        // The type is written with its namespace because the bare name Table would mean the
        // namespace Vuzizo.Tests.Table here.
        _table.Bus.Fire(new JoinTable(new Vuzizo.Game.Setup.Table { Id = "t-1" }));
        _table.Click(_table.ScreenCentre(Box.CloseButton!.Node));
        _table.Run(0.2f);

        Assert.False(Box.CloseButtonsEnabled);
        Assert.False(Box.TournamentCloseButton!.Interactable);
        Assert.Empty(_table.FiredOf<MenuShowSignal>());
        Assert.True(Box.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("chips", 7500L, "7500")]
    [InlineData("tournament_ticket", 7500L, "1234")]
    public void AnInventoryChange_ShowsOnTheCounterOnlyForTheChips(string item, long amount, string shown)
    {
        // A start value different from the amount in the signal tells the two cases apart: chips
        // replace 1234 with 7500, while a ticket with the same amount leaves 1234 standing.
        Box.ChipsBalance!.SetChips(1234);

        _table.Bus.Fire(new InventoryManagerItemModifiedSignal
        {
            InventoryItem = new InventoryItem(item, new InventoryCategoryItem { name = item, amount = amount }),
            ModifiyId = InventoryItemModifyId.Basis,
        });

        Assert.Equal(shown, Box.ChipsBalance.ChipsText!.Text);
    }
}
