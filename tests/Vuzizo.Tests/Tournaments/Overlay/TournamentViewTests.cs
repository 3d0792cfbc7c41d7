/*
 * Each test hands a sample tournament to the bed with Hold, fires GoToTournamentView on its bus,
 * and runs the table for up to a second so that animations and delayed work can finish before
 * anything is read. The results are then taken from the view's nodes and texts, from the signals
 * the table recorded, and from the bed's backend, store and help records. Shown() condenses the
 * visible parts into one string, which several tests compare before and after a step. The
 * tournament must be held before the signal is fired, and time must be run between steps whose
 * effect is animated.
 */
using Vuzizo.App.Manager;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Settings;
using Vuzizo.Startup.Signals;
using Vuzizo.Tests.Tournaments.Support;
using Vuzizo.Tournaments.Overlay;
using Vuzizo.Tournaments.Signals;
using Vuzizo.Tournaments.Status;
using static Vuzizo.Tournaments.Status.TournamentGameLook;

namespace Vuzizo.Tests.Tournaments.Overlay;

/// <summary>
/// The overlay in a headless bed: what it shows for each state of the tournament's answer, the end reached while it is
/// open, the hold of its redraw during a join, its dimming under the popups and its fading around a tournament game.
/// </summary>
public sealed class TournamentViewTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each case has its own bed, and the
    /// recorded signals, purchases and loads start out empty.
    /// </summary>
    private readonly TournamentBed _bed = new();

    private TournamentView View => _bed.Views.Overlay.View;

    /// <summary>
    /// The shown parts must be written in the order in which Shown() adds them: join, status,
    /// results, timer, chips. The looks follow the number of scores: with two of five played, games
    /// one and two are Closed, the third is Play and the rest are Open; with five scores none is
    /// left to play.
    /// </summary>
    public static TheoryData<string, int[]?, int, bool, string, TournamentGameLook[]> States() => new()
    {
        // name, scores (none: not joined), end in minutes (negative: ended), tabs shown, shown parts, game looks
        { "not joined", null, 600, false, "join, chips", [] },
        { "running, two of five played", [820, 800], 600, true, "status, timer", [Closed, Closed, Play, Open, Open] },
        { "the last game next", [1, 2, 3, 4], 600, true, "status, timer", [Closed, Closed, Closed, Closed, Play] },
        { "played out", [1, 2, 3, 4, 5], 600, true, "status, timer", [Closed, Closed, Closed, Closed, Closed] },
        { "ended", [1, 2, 3, 4, 5], -10, false, "results, chips", [Closed, Closed, Closed, Closed, Closed] },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void TheOverlay_ShowsWhatTheTournamentsStateCallsFor(string _, int[]? scores, int endInMinutes, bool tabs, string shown, TournamentGameLook[] looks)
    {
        // A null score list means not joined, so the ranking is 0 as well; otherwise the player is
        // ranked 14th. An end of -10 minutes lies in the past, which is what makes the tournament
        // count as ended.
        _bed.Hold(SampleTournaments.Running(scores: scores, ranking: scores is null ? 0 : 14, endTs: _bed.EndIn(TimeSpan.FromMinutes(endInMinutes))));

        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(1f);

        var parts = View.Elements;
        Assert.True(View.Node.ActiveSelf);
        Assert.Equal(tabs, parts.Tabs.ActiveSelf);
        Assert.Equal(shown, Shown());
        // Only active game nodes are compared, so the case that has not joined expects an empty
        // list rather than five looks.
        Assert.Equal(looks, View.Status.Games.Where(g => g.Node.ActiveSelf).Select(g => g.Look));
        // Opening an ended tournament leaves one rewards request with the backend; a running one
        // leaves none.
        Assert.Equal(endInMinutes < 0 ? 1 : 0, _bed.Backend.Rewards.Count);
        // The pattern needs at least one score, so it skips the case that has not joined; the
        // played out and ended cases are checked too.
        if (scores is { Length: > 0 })
        {
            Assert.True(View.Status.RestartButton!.Interactable);
        }
    }

    [Fact]
    public void TheHelpButton_AsksCustomerSupportForItsTournamentPage_Once()
    {
        _bed.Hold(SampleTournaments.Running(scores: [820, 800]));
        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(1f);

        _bed.Tap(View.Elements.HelpButton.Node);

        // Comparing the whole list checks the page and also that one tap opened it only once.
        Assert.Equal(["tournament"], _bed.Help.Opened);
    }

    public static TheoryData<string, int[]?, int, int, int> Layouts() => new()
    {
        // name, scores (none: not joined), end in minutes (negative: ended), window width and height
        { "not joined", null, 600, 1280, 720 },
        { "running", [820, 800], 600, 1280, 720 },
        { "ended", [1, 2, 3, 4, 5], -10, 1280, 720 },
        { "running, a squarer window", [820, 800], 600, 1024, 768 },
        { "running, a wide phone", [820, 800], 600, 2340, 1080 },
        { "running, a small window", [820, 800], 600, 800, 600 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EverythingTheOverlayShows_LiesWithinTheWindow_OnceItHasSlidIn(string _, int[]? scores, int endInMinutes, int width, int height)
    {
        // The window gets its size before the overlay opens, so the slide-in already ends in a
        // layout for that size.
        _bed.Table.World.SetScreenSize(new System.Numerics.Vector2(width, height));
        _bed.Hold(SampleTournaments.Running(scores: scores, ranking: scores is null ? 0 : 14, endTs: _bed.EndIn(TimeSpan.FromMinutes(endInMinutes))));
        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(1f);

        // The panel's own paper and shadow sink below the bottom edge on purpose, so that its lower corners never show.
        var panel = View.CanvasTransform!.Node;
        var window = new Engine.Geometry.Rect(0, 0, width, height);
        // A graphic is reported when cutting it to the window changes its rectangle: in a 1280
        // wide window, one from x 1200 to 1300 is cut to 1280 and so differs. Touching the edge is
        // allowed. Inactive and zero-sized graphics are left out, and so are direct children of
        // the panel.
        var outside = View.Node.GetComponentsInChildren<Engine.UI.Widgets.Graphic>()
            .Where(g => g.Node.ActiveInHierarchy && g.Node.Parent != panel)
            .Select(g => (g.Node.Name, Rect: Vuzizo.Tests.Support.ScreenRects.Of(_bed.Table.World, g.Node.Transform)))
            .Where(g => g.Rect.Width > 0 && g.Rect.Height > 0 && window.Intersect(g.Rect) != g.Rect && g.Rect != window)
            .Select(g => $"{g.Name} at {g.Rect.Min}–{g.Rect.Max}")
            .ToList();

        Assert.True(outside.Count == 0, "The overlay runs off the window: " + string.Join(", ", outside));
    }

    [Fact]
    public void TheJoinOffer_NamesTheGames_ThePrizePool_AndThePrice()
    {
        _bed.Hold(SampleTournaments.Running(scores: null, ranking: 0));
        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(0.5f);

        // The texts show their keys and parameters: 3 × 500 + 7 × 100 to win down to rank 10, for 1500 chips.
        Assert.Equal("tournament.overlay.join.games|5", View.Status.JoinText!.Text);
        Assert.Equal("tournament.overlay.join.prizes|2200|10", View.Status.JoinRewardText!.Text);
        Assert.Equal("tournament.overlay.join.price|1500", View.Status.JoinPriceText!.Text);
    }

    [Fact]
    public void AnEndReachedWhileOpen_SwitchesToTheFinalResultsWithinAFrame_WithoutNewData()
    {
        _bed.Hold(SampleTournaments.Running(scores: [1, 2], endTs: _bed.EndIn(TimeSpan.FromSeconds(30))));
        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(1f);
        Assert.Equal("status, timer", Shown());

        // The end was set 30 seconds ahead, so a step of 31 passes it. Two frames are then enough
        // for the view to notice.
        _bed.Timing.Now += TimeSpan.FromSeconds(31);
        _bed.Table.Host.Frames(2);

        Assert.Equal("results, chips", Shown());
        // No load was requested, so the switch came from the clock alone, and it asked for the
        // rewards once.
        Assert.Empty(_bed.Backend.Loads);
        Assert.Single(_bed.Backend.Rewards);
    }

    [Fact]
    public void WhileAJoinIsHeld_AnUpdateIsKept_AndDrawnOnceReleased()
    {
        _bed.Hold(SampleTournaments.Running(scores: null, ranking: 0));
        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(0.5f);

        _bed.Bus.Fire(new TournamentWaitBeforeUpdateSignal(true));
        // An empty score list means joined with nothing played yet, unlike null, which means not
        // joined. Drawn at once, it would replace the join offer with the status.
        _bed.Hold(SampleTournaments.Running(scores: []));
        Assert.Equal("join, chips", Shown());

        _bed.Bus.Fire(new TournamentWaitBeforeUpdateSignal(false));
        // No time is run after the release, so the kept update must be drawn while the signal is
        // being handled.
        Assert.Equal("status, timer", Shown());
    }

    [Fact]
    public void Joining_BuysTheEntry_HoldsTheRedraw_AndReleasesItTwoSecondsAfterTheNewData()
    {
        _bed.Hold(SampleTournaments.Running(scores: null, ranking: 0));
        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(0.5f);

        View.Status.OnJoinClicked();
        Assert.False(View.Status.JoinButton!.Interactable);
        // Single() also proves that one click started one purchase. Its success triggers the load
        // that is answered next.
        _bed.Store.ChipPurchases.Single().Done(true);
        _bed.Backend.Loads.Single().Success(new TournamentRoot { current = [SampleTournaments.Running(scores: [])] });
        // At 1.5 seconds after the new data the old offer must still stand; the further 0.6 makes
        // 2.1, just past the two second hold.
        _bed.Table.Run(1.5f);
        Assert.Equal("join, chips", Shown());
        _bed.Table.Run(0.6f);

        Assert.Equal("status, timer", Shown());
        Assert.Equal([true, false], _bed.Table.FiredOf<TournamentWaitBeforeUpdateSignal>().Select(s => s.Wait));
    }

    /// <summary>
    /// The two balances sit on either side of the limit: one chip short opens the popup, and
    /// exactly the entry price buys the entry.
    /// </summary>
    [Theory]
    [InlineData(TournamentBed.EntryPrice - 1, false, "tournament_join")]
    [InlineData(TournamentBed.EntryPrice, true, null)]
    public void Joining_WithTooFewChips_OpensTheOutOfChipsPopupInstead(long balance, bool bought, string? openedFrom)
    {
        _bed.Inventory.ChipBalance = balance;
        _bed.Hold(SampleTournaments.Running(scores: null, ranking: 0));
        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(0.5f);

        View.Status.OnJoinClicked();
        _bed.Table.Run(0.5f);

        Assert.Equal(bought ? 1 : 0, _bed.Store.ChipPurchases.Count);
        Assert.Equal(openedFrom is null ? [] : [openedFrom], _bed.Table.FiredOf<TournamentOutOfChipsSignal>().Select(s => s.OpenedFrom));
        Assert.Equal(!bought, _bed.Views.OutOfChips.View.Node.ActiveSelf);
    }

    [Fact]
    public void TheDimming_StaysWhileEitherPopupIsOpen_AndTheShopIsToldTheTopPopup()
    {
        _bed.Hold(SampleTournaments.Running(scores: [1, 2]));
        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(1f);

        _bed.Bus.Fire(new GoToTournamentRebuyView());
        _bed.Table.Run(0.6f);
        Assert.True(View.PopupFadeActive);
        Assert.True(View.ChipsBalance.Node.ActiveSelf);
        Assert.Equal("tournament_rebuy", TournamentView.ShopExecutorFor(View.CurrentPopup));

        // The second popup opens over the first and becomes the current one. The rebuy popup is
        // then closed underneath it, which must not lift the dimming the other still needs.
        _bed.Bus.Fire(new TournamentOutOfChipsSignal { OpenedFrom = TournamentOutOfChipsSignal.FromRebuy });
        Assert.Equal("tournament_out_of_chips", TournamentView.ShopExecutorFor(View.CurrentPopup));
        _bed.Bus.Fire(new TournamenRebuyClosedSignal());
        _bed.Table.Run(0.6f);
        Assert.True(View.PopupFadeActive);

        _bed.Bus.Fire(new TournamenOutOfChipsClosedSignal());
        _bed.Table.Run(0.6f);
        Assert.False(View.PopupFadeActive);
        Assert.False(View.ChipsBalance.Node.ActiveSelf);
    }

    [Fact]
    public void ATournamentGame_FadesTheOverlayOut_AndItsTableClosingFadesItBack_WithTheMenuShownWithoutAnimation()
    {
        _bed.Hold(SampleTournaments.Running(scores: [1, 2]));
        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(1f);

        // A standard game is loaded first to show that only a tournament game fades the overlay.
        _bed.Bus.Fire(new LoadGameSignal(new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Vuzizo }));
        _bed.Table.Run(1f);
        Assert.True(View.Node.ActiveSelf);

        _bed.Bus.Fire(new LoadGameSignal(new GameInformation { Type = GameType.Tournament, Variant = GameVariantId.Vuzizo }));
        _bed.Table.Run(1f);
        Assert.False(View.Node.ActiveSelf);
        Assert.Empty(_bed.Table.FiredOf<MenuShowSignal>());

        _bed.Views.Overlay.ShowWithFade(true);
        // The instant hide is checked before time runs, because it must come with the call itself;
        // the menu's show signal is read only after the fade.
        Assert.Equal([true], _bed.Table.FiredOf<MenuHideSignal>().Select(s => s.IsInstant));
        _bed.Table.Run(1f);

        Assert.True(View.Node.ActiveSelf);
        Assert.Equal(1f, View.Elements.FadeGroup.Alpha);
        Assert.Equal([false], _bed.Table.FiredOf<MenuShowSignal>().Select(s => s.IsAnimated));
    }

    /// <summary>
    /// Lists the visible parts in a fixed order, so that tests can compare one string. The join and
    /// status parts are asked for ActiveInHierarchy, so a hidden parent hides them too; the others
    /// are judged by their own flag alone.
    /// </summary>
    private string Shown()
    {
        var parts = View.Elements;
        var shown = new List<string>();
        if (parts.Status.JoinObject!.ActiveInHierarchy)
        {
            shown.Add("join");
        }

        if (parts.Status.StatusContainer!.ActiveInHierarchy)
        {
            shown.Add("status");
        }

        if (parts.FinalResults.Node.ActiveSelf)
        {
            shown.Add("results");
        }

        if (parts.Timer.ActiveSelf)
        {
            shown.Add("timer");
        }

        if (parts.ChipsBalance.Node.ActiveSelf)
        {
            shown.Add("chips");
        }

        return string.Join(", ", shown);
    }
}
