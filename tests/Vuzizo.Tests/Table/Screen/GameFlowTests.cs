/*
 * Plays seeded games on a PlayingTable until they end and checks what the table's controller opens
 * over the table. A test makes the local seat answer the bus signals, starts a game through the
 * manager, then steps time until an awaited signal or popup turns up. A training game reaches its
 * result by itself, while the other types wait for the test to answer the recorded results
 * request. The checks then compare the signals fired, the popups opened and the state of the view.
 * The local seat has to be set to play before the game starts, or nobody would answer for it.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups.Result;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Boxes;
using Vuzizo.Table.Screen;
using Vuzizo.Tests.GamePlay;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Screen;

/// <summary>
/// Whole games through the table's controller, as the servers fire them: the table follows every step, and at the end
/// the result of the game's type opens over the table with the seated players.
/// </summary>
public sealed class GameFlowTests
{
    /// <summary>
    /// Each row is one whole game. Standard and SpecialEvent share the default branch of the test's
    /// switch, so both must open the same kind of popup.
    /// </summary>
    public static TheoryData<GameType, GameVariantId> Games => new()
    {
        { GameType.Training, GameVariantId.Coinche },
        { GameType.Training, GameVariantId.Vuzizo },
        { GameType.Standard, GameVariantId.Coinche },
        { GameType.Tournament, GameVariantId.Vuzizo },
        { GameType.SpecialEvent, GameVariantId.Coinche },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void AWholeGame_OpensTheResultOfItsType_WithTheSeatedPlayers(GameType type, GameVariantId variant)
    {
        var table = new PlayingTable(variant, seed: 11);
        // Set before the game starts and compared by reference at the end: the tournament popup
        // must carry this very object.
        table.Tournament.TournamentData = new SyncTournamentsResponse();
        table.PlayLocalSeatBySignals();
        var marked = new List<bool>();
        // Each request for a play records whether the cards marked playable in the hand equal
        // those in the signal, compared as sets so that order does not count. This relies on the
        // hand being marked by the time this later subscriber is called. The outcomes are
        // collected here and asserted after the game, together with a check that there were some,
        // since an empty list would pass Assert.All.
        table.Bus.Subscribe<MakePlaySignal>(play => marked.Add(
            table.View.Table.LocalHand.Cards.Where(c => c.IsPlayable).Select(c => c.Card).ToHashSet().SetEquals(play.PlayableCards)));

        Start(table, type);
        table.RunUntil(() => table.FiredOf<EndGameSignal>().Any(), 3600);
        // Training skips this branch, so its result must come up without any answer to a results
        // request.
        if (type != GameType.Training)
        {
            table.RunUntil(() => table.Results.Made.Count > 0, 5);
            // In the tournament row the local side loses 40 to 120; the other types take the
            // helper's default result, whose score of 120 is checked further down.
            var result = type == GameType.Tournament ? GameManagerBed.Result(score: 40, opponentScore: 120) : GameManagerBed.Result();
            if (type == GameType.Tournament)
            {
                // Without the local player among the participants the tournament's result goes straight to the menu;
                // a lost game opens no celebration beside it.
                result.gameOutcomes!.gameOutcome!.participants = [new Backend.GraphQl.Participant { slot = 0, user = new Backend.Synchronisation.PLUser { userId = "me" } }];
            }

            // Assert.Single also proves that the end of the game asked for the result exactly
            // once.
            Assert.Single(table.Results.Made).Success(result);
        }

        table.Run(1f);
        // The players of the only start signal are the reference for both the seats and the
        // popup's list.
        var seated = Assert.Single(table.FiredOf<StartGameSignal>()).Players;
        Assert.Equal(seated, table.View.GetPlayers());
        Assert.NotEmpty(marked);
        Assert.All(marked, Assert.True);
        // All three kinds of result signal are gathered, so the Assert.Single in each branch fails
        // on a missing result and also on an extra one of another type.
        var results = table.Fired.Where(s => s is GameResultReadySignal or TrainingGameResultReadySignal or TournamentGameResultReadySignal).ToList();
        var opened = Assert.Single(table.Opened);
        switch (type)
        {
            case GameType.Training:
                Assert.IsType<TrainingGameResultReadySignal>(Assert.Single(results));
                var training = Assert.IsType<ResultPopupViewModel>(opened);
                Assert.True(training.IsTraining);
                Assert.Null(training.XpChanged);
                var end = table.FiredOf<EndGameSignal>().Single().Scores;
                // No backend answered here, so the popup's score has to agree with the total at
                // index 0 in the end signal.
                Assert.Equal(end.GetGameScore(0).TotalScore, training.GameResult!.gameOutcomes!.gameOutcome!.score);
                AssertPopup(training.Players, training.PlayerLocalId, training.PriorViews, seated);
                break;
            case GameType.Tournament:
                Assert.IsType<TournamentGameResultReadySignal>(Assert.Single(results));
                var tournament = Assert.IsType<ResultTournamentPopupViewModel>(opened);
                Assert.Same(table.Tournament.TournamentData, tournament.SyncTournamentsResponse);
                Assert.Equal(30, tournament.XpIncrements!.xp);
                AssertPopup(tournament.Players, tournament.PlayerLocalId, tournament.PriorViews, seated);
                break;
            default:
                Assert.IsType<GameResultReadySignal>(Assert.Single(results));
                var standard = Assert.IsType<ResultPopupViewModel>(opened);
                Assert.False(standard.IsTraining);
                Assert.Equal(30, standard.XpChanged!.AddedXp);
                Assert.Equal(120, standard.GameResult!.gameOutcomes!.gameOutcome!.score);
                AssertPopup(standard.Players, standard.PlayerLocalId, standard.PriorViews, seated);
                break;
        }

        Assert.True(table.View.SettingsButtonCanvas!.OverrideSorting);
        Assert.Equal(GameViewController.SettingsButtonOverOrder, table.View.SettingsButtonCanvas.SortingOrder);
        Assert.Empty(table.FiredOf<TrackErrorSignal>());
    }

    /// <summary>
    /// Two moments are compared: half a second after the end the shade is still off and the deck
    /// empty, and two seconds after it the 32 hidden cards and the shade are there.
    /// </summary>
    [Fact]
    public void TheEndOfTheGame_ShowsAFreshDeck_FadesThePanels_AndDarkensTheTableASecondLater_AlsoUnderAResultPopup()
    {
        var table = new PlayingTable(GameVariantId.Vuzizo, seed: 4);
        table.PlayLocalSeatBySignals();
        table.Manager.StartTraining();
        table.RunUntil(() => table.FiredOf<EndGameSignal>().Any(), 3600);
        table.Run(0.5f);
        // Copied into a tuple now, because the next run changes both values before they are
        // asserted.
        var halfway = (table.View.BiddingImage!.Node.ActiveSelf, table.View.UIDeck.Cards.Count);
        table.Run(1.5f);

        Assert.Single(table.Opened);
        Assert.Equal((false, 0), halfway);
        Assert.Equal(32, table.View.UIDeck.Cards.Count);
        Assert.All(table.View.UIDeck.Cards, c => Assert.False(c.IsVisible));
        Assert.True(table.View.BiddingImage.Node.ActiveSelf);
        Assert.Equal(0f, table.View.UIRoundScore.CanvasGroup!.Alpha, 3);
        Assert.Equal(0f, table.View.UILastTrick.CanvasGroup!.Alpha, 3);
    }

    [Fact]
    public void TheSettingsButtonRaisedOverTheResult_SinksBackWithTheTable_AsSoonAsTheTableHides()
    {
        var table = new PlayingTable(GameVariantId.Vuzizo, seed: 4);
        table.PlayLocalSeatBySignals();
        table.Manager.StartTraining();
        table.RunUntil(() => table.Opened.Count > 0, 3600);
        Assert.True(table.View.SettingsButtonCanvas!.OverrideSorting);

        // No frame runs between this call and the checks, so the button's sorting must be reset at
        // once, not when the fade ends.
        table.View.Hide();

        // Drawn over the screens above the table, it would stay in sight over the menu while the table fades out.
        Assert.True(table.View.IsHiding);
        Assert.False(table.View.SettingsButtonCanvas.OverrideSorting);
        Assert.Equal(0, table.View.SettingsButtonCanvas.SortingOrder);
    }

    [Fact]
    public void AResultPopup_OpenedWhileTheSidePanelIsOpen_StaysBelowIt()
    {
        var table = new PlayingTable();
        table.Bus.Fire(new LoadGameSignal(new GameInformation { Type = GameType.Training, Variant = GameVariantId.Coinche }));
        table.Bus.Fire(new SettingsSideViewRequested());
        table.Run(1f);

        // Called directly, which opens the result popup without playing a game first.
        table.Views.GameViewController.OnTrainingGameResultReady();
        table.Host.Frame();

        var children = table.UiRoot.Node.Children.ToList();
        var popup = children.FindIndex(c => c.GetComponent<ResultPopupUIView>() is not null);
        var side = children.FindIndex(c => c.GetComponent<SideSettingsView>() is not null);
        // Later children are drawn above earlier ones. With the side panel at index 5 the popup
        // may stand at 0 to 4. FindIndex gives -1 for a missing view, which fails the check
        // whichever of the two is absent.
        Assert.InRange(popup, 0, side - 1);
    }

    // Raised above the result so that the side panel stays at hand, the button is darkened as the popup's veil darkens
    // the rest of the table, and lights up again when the popups have gone.
    [Fact]
    public void TheSettingsButtonRaisedOverTheResult_IsDimmedAsTheTableUnderThePopupsVeil()
    {
        var table = new PlayingTable(GameVariantId.Vuzizo, seed: 4);
        table.PlayLocalSeatBySignals();
        table.Manager.StartTraining();
        // The end of a round, before any result is open, gives the undimmed state to compare with.
        table.RunUntil(() => table.FiredOf<EndRoundSignal>().Any(), 3600);
        Assert.Equal(0f, table.View.SettingsButtonVeil!.Alpha, 3);
        table.RunUntil(() => table.Opened.Count > 0, 3600);
        var popup = table.UiRoot.Node.Children.Select(c => c.GetComponent<ResultPopupUIView>()).Single(v => v is not null)!;
        table.Run(1f);

        // The darkness seen is the product of both alphas: a background of 0.8 in a group at 0.5
        // gives 0.4. A popup without a canvas group counts as fully opaque.
        var veil = popup.BackgroundImage!.Alpha * (popup.CanvasGroup?.Alpha ?? 1f);
        Assert.True(veil > 0.5f, $"The result's veil stands at {veil}.");
        Assert.True(table.View.SettingsButtonCanvas!.OverrideSorting);
        Assert.Equal(veil, table.View.SettingsButtonVeil.Alpha, 3);
        // Dimming is for the eye only; the button must still take clicks.
        Assert.True(table.View.SettingsButton!.IsInteractable());

        // ToList takes a snapshot, so popups that leave the root while they close cannot disturb
        // the loop.
        foreach (var shown in table.UiRoot.Node.Children.Select(c => c.GetComponent<Vuzizo.Popups.PopupUIView>()).OfType<Vuzizo.Popups.PopupUIView>().ToList())
        {
            shown.Escape();
        }

        table.Run(1f);

        Assert.DoesNotContain(table.UiRoot.Node.Children, c => c.GetComponent<Vuzizo.Popups.PopupUIView>() is not null);
        Assert.Equal(0f, table.View.SettingsButtonVeil.Alpha, 3);
    }

    /// <summary>
    /// Training needs no game information, while the other types go through the multiplayer start.
    /// The variant is not passed on here; a test gives it only to the PlayingTable constructor.
    /// </summary>
    private static void Start(PlayingTable table, GameType type)
    {
        if (type == GameType.Training)
        {
            table.Manager.StartTraining();
            return;
        }

        table.Manager.StartMultiplayer(new GameInformation { Type = type, MatchId = "m-1", Identifier = type.ToString() });
    }

    /// <summary>
    /// The popup must list the seated players in seat order, name "me" as the local player, and
    /// give the side settings as its single prior view. A null list fails the comparison.
    /// </summary>
    private static void AssertPopup(Rules.Players.Player?[]? players, string? localId, Type[]? priorViews, IReadOnlyList<Rules.Players.Player> seated)
    {
        Assert.Equal(seated, players!);
        Assert.Equal("me", localId);
        Assert.Equal([typeof(SideSettingsView)], priorViews!);
    }
}
