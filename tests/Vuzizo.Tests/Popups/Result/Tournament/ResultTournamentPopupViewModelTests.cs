/*
 * Checks how the tournament popup's view model is filled from a finished plain one. Apply copies
 * the game, result, players, XP change and local player id, and reaches through the result's
 * outcomes for the XP increments. One test follows a full result, the other feeds results in which
 * that path ends early.
 */
using Vuzizo.Accounts;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Result;

namespace Vuzizo.Tests.Popups.Result.Tournament;

/// <summary>The tournament result popup's view model completed from a plain result view model.</summary>
public sealed class ResultTournamentPopupViewModelTests
{
    [Fact]
    public void ApplyTakesThePlainModelsGameAndTheIncrementsOfItsXpOutcome()
    {
        var increments = new XpIncrements { xp = 30 };
        var plain = new ResultPopupViewModel
        {
            GameInformation = new GameInformation { MatchId = "m-1" },
            GameResult = new GameResult { gameOutcomes = new GameOutcomes { xpOutcome = new XpOutcome { increments = increments } } },
            Players = [null, null, null, null],
            PlayerLocalId = "me-1",
            XpChanged = new XpChanged { AddedXp = 30 },
        };
        // Set on the model before Apply, as the plain model has no such value to give; it must
        // still be there afterwards.
        var tournaments = new SyncTournamentsResponse();
        var model = new ResultTournamentPopupViewModel { SyncTournamentsResponse = tournaments };

        Assert.Same(model, model.Apply(plain));

        Assert.Same(plain.GameInformation, model.GameInformation);
        Assert.Same(plain.GameResult, model.GameResult);
        Assert.Same(plain.Players, model.Players);
        Assert.Same(plain.XpChanged, model.XpChanged);
        Assert.Equal("me-1", model.PlayerLocalId);
        Assert.Same(increments, model.XpIncrements);
        Assert.Same(tournaments, model.SyncTournamentsResponse);
        Assert.Equal(ViewId.TournamentResultPopup, model.Id);
    }

    /// <summary>
    /// The path to the increments ends at three depths: no result, a bare result, and outcomes
    /// without an XP entry.
    /// </summary>
    public static TheoryData<GameResult?> ResultsWithoutXpOutcome => new()
    {
        null,
        new GameResult(),
        new GameResult { gameOutcomes = new GameOutcomes() },
    };

    [Theory]
    [MemberData(nameof(ResultsWithoutXpOutcome))]
    public void ApplyLeavesNoIncrementsWithoutAnXpOutcome(GameResult? result)
    {
        // Starts with increments, so a null afterwards shows that Apply overwrote the old value.
        var model = new ResultTournamentPopupViewModel { XpIncrements = new XpIncrements() };

        model.Apply(new ResultPopupViewModel { GameResult = result });

        Assert.Null(model.XpIncrements);
    }
}
