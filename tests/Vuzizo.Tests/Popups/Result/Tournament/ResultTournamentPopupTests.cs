/*
 * Runs the tournament result popup from its view model to the way out. Open creates the popup with
 * a game result, an optional tournament entry and optional XP, and Bed.Run then carries it through
 * the result, the XP layer, the tournament layer and the layer with the next game. The figures
 * come from two sources that must fit together: this game's score from the GameResult, the total
 * and the number of games from what Entry builds. Some expectations are read right after opening;
 * the rest depend on the clock, a tap, a click or a signal.
 */
using Vuzizo.Accounts;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Popups;
using Vuzizo.Popups.Result;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Popups.Result.Tournament;

/// <summary>
/// The tournament result popup: the entry's figures and their drain, the next game offered below five games, the
/// headline by score difference, the XP step (a tap, a level-up, no XP at all), and the unusable results that lead to
/// the overview.
/// </summary>
public sealed class ResultTournamentPopupTests
{
    // The slide-in and the result's idle.
    private const float ToXpLayer = ResultPanelUIView.SlideDuration + 2f + 0.05f;

    private readonly ResultBed _bed = new();

    private PopupBed Bed => _bed.Bed;

    /// <summary>
    /// A foreign entry with 999 points stands first, so taking the first entry instead of the one
    /// for the variant would show up as one game with 999 points. The scores get the match ids m0,
    /// m1 and so on, in the order given.
    /// </summary>
    private static SyncTournamentsResponse Entry(GameVariantId variant, params int[] scores) => new()
    {
        tournamentEntries =
        [
            new SyncTournamentsEntryResponse { variant = "coi", scores = [new SyncTournamentsEntryScoreResponse { matchId = "other", score = 999 }] },
            new SyncTournamentsEntryResponse
            {
                variant = Vuzizo.Backend.RestResponse.GameVariantCodes.ServerString(variant),
                scores = scores.Select((s, i) => new SyncTournamentsEntryScoreResponse { matchId = "m" + i, score = s }).ToList(),
            },
        ],
    };

    private ResultTournamentPopupUIViewController Open(
        GameResult? result, SyncTournamentsResponse? tournaments = null, XpChanged? xp = null, GameInformation? game = null, string localId = ResultBed.LocalId)
    {
        Bed.Manager.Create(new ResultTournamentPopupViewModel
        {
            GameInformation = game ?? new GameInformation { Variant = GameVariantId.Vuzizo },
            GameResult = result,
            PlayerLocalId = localId,
            SyncTournamentsResponse = tournaments,
            XpChanged = xp,
        });
        Bed.Host.Frame();
        return _bed.Controller<ResultTournamentPopupUIView, ResultTournamentPopupUIViewController>()!;
    }

    private static string Text(Vuzizo.Interface.Elements.TextElement element) => element.Text!.Text;

    /// <summary>
    /// Both texts are read together, as points leave one while they enter the other.
    /// </summary>
    private static (string Points, string PointsAndGames) Standing(ResultTournamentPopupUIViewController c) =>
        (Text(c.View.TournamentPointsTextElement), Text(c.View.TournamentPointsGamesTextElement));

    [Fact]
    public void ThisGamesPoints_DrainIntoTheEntrysTotal_AndEndAtTheTotalWithNoneLeft()
    {
        var controller = Open(ResultBed.Result(win: false, score: 250), Entry(GameVariantId.Vuzizo, 300, 200, 250));
        // The entry's total is 300 + 200 + 250 = 750 and already holds this game's 250, so the
        // display starts at 500 with 250 waiting and 3 games.
        var before = Standing(controller);

        // The result's idle, the XP layer, its idle without XP, the tournament layer: the count has begun.
        Bed.Run(ToXpLayer + 1f + 1f + 1f + 0.3f);
        var (midPoints, _) = Standing(controller);
        Bed.Run(3f);

        Assert.Equal((3, 250L, 750L), (controller.TournamentGame, controller.TournamentScore, controller.TournamentScoreTotal));
        Assert.Equal(("popup.resultTournament.points|500", "popup.resultTournament.pointsAndGames|250|3"), before);
        var mid = long.Parse(midPoints.Split('|')[1], System.Globalization.CultureInfo.InvariantCulture);
        // The bounds leave out 500 and 750, so a count that had not begun, or had jumped to the
        // end, fails.
        Assert.InRange(mid, 501, 749);
        Assert.Equal(("popup.resultTournament.points|750", "popup.resultTournament.pointsAndGames|0|3"), Standing(controller));
        Assert.Equal(ResultTournamentPopupUIView.ContinuesPlayLayer, controller.View.LayerComposition.Active?.Name);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    public void TheNextGame_IsOfferedOnlyWhileTheEntryHasFewerThanFiveGames(int games, bool offered)
    {
        // Zero games means no response at all here, so the missing entry is covered as well as the
        // short one.
        var tournaments = games == 0 ? null : Entry(GameVariantId.Vuzizo, Enumerable.Repeat(100, games).ToArray());
        var controller = Open(ResultBed.Result(win: false), tournaments);

        Assert.Equal(offered, controller.View.ConfirmButtonElement.Node.ActiveSelf);
        // The count is not capped at the limit: six games give 6|5.
        Assert.Equal($"popup.resultTournament.headline.continuesPlay|{games}|5", Text(controller.View.ContinuesPlayHeadlineTextElement));
    }

    [Fact]
    public void AnEntryOfAnotherVariant_CountsAsNoGames()
    {
        var controller = Open(ResultBed.Result(win: false, score: 80), Entry(GameVariantId.Coinche, 100, 100),
            game: new GameInformation { Variant = GameVariantId.Vuzizo });

        Assert.Equal((0, 0L), (controller.TournamentGame, controller.TournamentScoreTotal));
        // The total of 0 less this game's 80 would be -80; the text is expected to stay at 0.
        Assert.Equal(("popup.resultTournament.points|0", "popup.resultTournament.pointsAndGames|80|0"), Standing(controller));
    }

    [Fact]
    public void TheNextGame_StartsTheSameGameAsContinuedPlay_AndCloses()
    {
        var game = new GameInformation { Variant = GameVariantId.Vuzizo };
        var controller = Open(ResultBed.Result(win: false), Entry(GameVariantId.Vuzizo, 100), game: game);
        // Twelve seconds carry the untouched flow to its last layer, where the buttons are.
        Bed.Run(12f);

        Bed.Click(controller.View.ConfirmButtonElement.Node);
        Bed.Run(PopupUIView.TransitionOutDuration);

        // The same object is started again and not a copy, so ContinuousPlay is set on the game
        // information the caller passed in.
        Assert.Same(game, Assert.Single(_bed.App.Started));
        Assert.True(game.ContinuousPlay);
        Assert.Empty(Bed.Fired);
        Assert.Empty(_bed.Open());
    }

    [Fact]
    public void TheOverview_ShowsTheMenu_ThenPointsAtTheRestart_AndCloses()
    {
        var controller = Open(ResultBed.Result(win: false), Entry(GameVariantId.Vuzizo, 100));
        Bed.Run(12f);

        Bed.Click(controller.View.CancelButtonElement.Node);
        Bed.Run(PopupUIView.TransitionOutDuration);

        // Assert.Collection fixes count and order: the menu signal comes first, the highlight
        // second.
        Assert.Collection(Bed.Fired, s => Assert.IsType<MenuShowSignal>(s), s => Assert.IsType<HighlightTournamentRetry>(s));
        Assert.Empty(_bed.App.Started);
        Assert.Empty(_bed.Open());
    }

    public static TheoryData<GameResult?, string> Unusable => new()
    {
        { null, "GameResult is undefined, result flow skipped!" },
        { ResultBed.Result(win: true), "Local player is not part of result! PlayerLocalId: stranger, Participants: left, me, right, partner" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void AnUnusableResult_IsLogged_AndLeadsToTheMenu(GameResult? result, string warning)
    {
        // The null result keeps the usual local id, so its warning comes from the missing result;
        // the other row fails through an id that is not among the participants.
        Open(result, localId: result is null ? ResultBed.LocalId : "stranger");
        Bed.Run(PopupUIView.TransitionInDuration + PopupUIView.TransitionOutDuration + 0.1f);

        Assert.Contains(Bed.Host.Messages, m => m.Text == warning);
        Assert.Collection(Bed.Fired, s => Assert.IsType<MenuShowSignal>(s), s => Assert.IsType<HighlightTournamentRetry>(s));
        Assert.Empty(_bed.Open());
    }

    [Theory]
    [InlineData(true, 1000, 1000, "win.zero")]
    [InlineData(true, 1000, 700, "win.big")]
    [InlineData(false, 700, 1000, "lose.close")]
    [InlineData(false, 100, 1000, "popup.resultTournament.title.lost.default")]
    public void TheHeadline_IsTheFirstEntryByThresholdReachingTheDifference_OrTheDefault(bool win, int score, int opponentScore, string key)
    {
        // By threshold the winner entries are 0 and 400: a difference of 0 reaches win.zero at
        // once, 300 goes on to 400. Losing by 700 to 1000 counts as 300 and just reaches the loser
        // entry, while 900 is past it and gets the default.
        _bed.Config.headlinesTournament = new ResultHeadlineCollection
        {
            winner = [new ResultHeadlineEntry { value = 400, key = "win.big" }, new ResultHeadlineEntry { value = 0, key = "win.zero" }],
            loser = [new ResultHeadlineEntry { value = 300, key = "lose.close" }],
        };

        var controller = Open(ResultBed.Result(win, score: score, opponentScore: opponentScore));

        Assert.Equal(key, Text(controller.View.TitleTextElement));
    }

    [Fact]
    public void ATapDuringTheResultsIdle_StartsTheXpLayerAtOnce_AndTheIdlesEndLaterChangesNothing()
    {
        var controller = Open(ResultBed.Result(win: false), xp: new XpChanged { PreviousXp = 10, PreviousXpForLevelUp = 100, NewXp = 60, NewXpForLevelUp = 100, AddedXp = 50 });
        Bed.Run(ResultPanelUIView.SlideDuration + 0.5f);

        Bed.Tap();
        var afterTap = controller.Steps;
        // 0.5 s before the tap and 1.7 s after it pass the idle's two-second end. The XP layer's
        // own second is over by then and the bar is still filling, so a late second start could
        // show up as a further step.
        Bed.Run(1.7f);

        Assert.Equal(ResultTournamentStepId.Start | ResultTournamentStepId.XpLayer, afterTap);
        Assert.Equal(ResultTournamentStepId.Start | ResultTournamentStepId.XpLayer | ResultTournamentStepId.Xp, controller.Steps);
    }

    [Fact]
    public void ATapDuringTheFirstFillOfALevelUp_ShowsTheNewLevelAndXpAtOnce_LeavesTheBarFull_AndMovesOn()
    {
        // The numbers agree: 400 - 300 = 100 finishes level 4 and 50 go into level 5, which makes
        // the 150 added.
        var xp = new XpChanged
        {
            PreviousLevel = 4, PreviousXp = 300, PreviousXpForLevelUp = 400,
            NewLevel = 5, NewXp = 50, NewXpForLevelUp = 500, AddedXp = 150, LeveledUp = true, LevelUpReward = 200,
        };
        var controller = Open(ResultBed.Result(win: false), xp: xp);
        // One second of the XP layer, then 0.3 s into the first fill, which is the one towards the
        // end of the old level.
        Bed.Run(ToXpLayer + 1f + 0.3f);
        var inBar = controller.Steps;

        Bed.Tap();

        Assert.Equal(ResultTournamentStepId.Start | ResultTournamentStepId.XpLayer | ResultTournamentStepId.Xp, inBar);
        Assert.Equal("5", Text(controller.View.LevelTextElement));
        Assert.Equal("popup.resultTournament.xp|50|500", Text(controller.View.XpTextElement));
        // The bar stays at 1 although 50 of 500 would be 0.1, so the texts and the bar differ
        // after this tap.
        Assert.Equal(1f, controller.View.XpBarImage.FillAmount, 3);
        Assert.True(controller.HasFlowXpCompleted);
        Assert.True(controller.Steps.HasFlag(ResultTournamentStepId.TournamentLayer));
    }

    [Fact]
    public void WithoutAnyXpChange_TheBarStaysEmptyWithoutDividingByZero_AndTheFlowRunsToTheWayOn()
    {
        var controller = Open(ResultBed.Result(win: false), xp: null);
        Bed.Run(12f);

        // Without an XP change the XP and its goal are both 0, and 0 / 0 in floats is NaN, which
        // would fail this comparison.
        Assert.Equal(0f, controller.View.XpBarImage.FillAmount);
        Assert.Equal("popup.resultTournament.xp|0|0", Text(controller.View.XpTextElement));
        // ContinuesPlay is masked out on both sides, so this checks the earlier steps; the layer
        // below shows that the last one was reached.
        Assert.Equal(ResultTournamentStepId.All & ~ResultTournamentStepId.ContinuesPlay, controller.Steps & ~ResultTournamentStepId.ContinuesPlay);
        Assert.Equal(ResultTournamentPopupUIView.ContinuesPlayLayer, controller.View.LayerComposition.Active?.Name);
    }

    /// <summary>
    /// The last number in the booster text is the gain divided by the factor: 300 / 2 = 150. A
    /// factor of 0 gives 0 and keeps the booster look and its longer time, so the choice depends on
    /// the detail being there, not on its factor.
    /// </summary>
    [Theory]
    [InlineData(2L, 100L, "popup.resultPlayer.xpGained.booster|300|2|150", 2f)]
    [InlineData(0L, 100L, "popup.resultPlayer.xpGained.booster|300|0|0", 2f)]
    [InlineData(null, null, "popup.resultPlayer.xpGained|300", 1f)]
    public void TheXpGain_ShowsTheBoosterWhenThereIsOne_ForTwiceTheGainTime_AndAZeroFactorDividesNothing(long? multiplier, long? value, string text, float duration)
    {
        var result = ResultBed.Result(win: false);
        result.gameOutcomes!.xpOutcome = new XpOutcome
        {
            increments = new XpIncrements
            {
                xp = 300,
                detail = multiplier is { } m ? [new XpIncrementDetail { id = XpIncrements.BoosterDetailId, multiplier = m, value = value!.Value }] : [],
            },
        };
        // The outer model sets no GameResult; it arrives through Apply from the result popup's
        // model, so this also covers that hand-over.
        Bed.Manager.Create(new ResultTournamentPopupViewModel
        {
            GameInformation = new GameInformation { Variant = GameVariantId.Vuzizo },
            PlayerLocalId = ResultBed.LocalId,
            XpChanged = new XpChanged { AddedXp = 300, PreviousXpForLevelUp = 400, NewXp = 300, NewXpForLevelUp = 400 },
        }.Apply(new ResultPopupViewModel { GameResult = result, PlayerLocalId = ResultBed.LocalId, GameInformation = new GameInformation(),
            XpChanged = new XpChanged { AddedXp = 300, PreviousXpForLevelUp = 400, NewXp = 300, NewXpForLevelUp = 400 } }));
        Bed.Host.Frame();
        var controller = _bed.Controller<ResultTournamentPopupUIView, ResultTournamentPopupUIViewController>()!;

        Assert.Same(multiplier is null ? controller.View.XpGainElement : controller.View.XpBoostedGainElement, controller.XpGainElement);
        Assert.Equal(text, Text(controller.XpGainElement!.TextElement!));
        Assert.Equal(duration, controller.XpAnimDuration);
    }

    [Fact]
    public void TheMenuShowSignal_AbortsAtAnyStep_AndClosesTheCelebration()
    {
        var controller = Open(ResultBed.Result(win: true));
        // A win opens the celebration beside the popup, so the abort has two views to close.
        Bed.Run(ToXpLayer);
        var withCelebration = _bed.Open();

        Bed.Bus.Fire(new MenuShowSignal());
        Bed.Run(1f);

        Assert.Contains("CelebrationVisualEffectUIView", withCelebration);
        Assert.Equal(ResultTournamentStepId.All, controller.Steps);
        Assert.Empty(_bed.Open());
    }

    [Fact]
    public void TheLocalPlayersName_ShowsAsItStands_NeverAsMarkup_AndTheOthersAreNumberedBySeat()
    {
        var result = ResultBed.Result(win: false);
        // Index 1 of the participants is the local player, who is shown in tile 0.
        result.gameOutcomes!.gameOutcome!.participants![1]!.user!.profile!.name = "<b>Bold</b>";
        var controller = Open(result);
        var tiles = controller.View.PlayerTileUIElements;

        Assert.Equal(("<b>Bold</b>", false), (tiles[0].NameTextElement!.Text!.Text, tiles[0].NameTextElement!.Text!.RichText));
        Assert.Equal([3, 0, 1, 2], controller.ResultPlayerModels.Select(m => m.Slot));
        Assert.All(controller.ResultPlayerModels, m => Assert.True(m.IsTournament));
        Assert.All(tiles.Skip(1), t => Assert.StartsWith(ResultPlayerTileUIElement.TournamentPlayerNameKey + "|", t.NameTextElement!.Text!.Text, StringComparison.Ordinal));
    }
}
