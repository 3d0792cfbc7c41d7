using Vuzizo.App.Manager;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Tests.Tournaments.Support;
using Vuzizo.Tournaments.Results;

namespace Vuzizo.Tests.Tournaments.Results;

/// <summary>
/// The podium's entrance in the headless overlay, stepped by the clock: the third place rises first and the winner
/// last, each card from below the screen to its resting place, then its ribbons fill and the winner's turn over.
/// </summary>
public sealed class TournamentPodiumTests
{
    private readonly TournamentBed _bed = new();

    private UITournamentFinalResultsTop Podium => _bed.Views.Overlay.View.FinalResults.Podium!;

    [Fact]
    public void ThePlaces_RiseOneAfterTheOther_ThirdFirst_AndEndAtRestWithFullRibbons()
    {
        ToPodium(players: 3);
        var (first, second, third) = (Podium.Slots[0], Podium.Slots[1], Podium.Slots[2]);
        var screen = -_bed.Table.UiRoot.Node.Transform.Size.Y;

        // A tenth of a second in: only the third place has started to rise.
        Assert.NotEqual(screen, CardY(third), 0.5f);
        Assert.Equal(screen, CardY(second), 0.5f);
        Assert.Equal(screen, CardY(first), 0.5f);

        // About 1.2 s in: the third has risen and fills its ribbons; the winner, 0.4 s later, is still rising.
        _bed.Table.Run(1.1f);
        Assert.Equal(third.RestingY!.Value, CardY(third), 0.5f);
        Assert.NotEqual(first.RestingY!.Value, CardY(first), 0.5f);
        Assert.True(third.LeftRibbon!.FillAmount is > 0 and < 1, $"the third's ribbon is at {third.LeftRibbon.FillAmount} while it fills");
        Assert.Equal(0, first.LeftRibbon!.FillAmount, 0.01f);

        // The winner's entrance ends 4.4 s in: 0.4 of delay, 1 to rise, 1 to fill, 2 to turn.
        _bed.Table.Run(3.5f);
        foreach (var place in Podium.Slots)
        {
            Assert.Equal(place.RestingY!.Value, CardY(place), 0.5f);
            Assert.Equal(1, place.LeftRibbon!.FillAmount, 0.01f);
            Assert.Equal(1, place.RightRibbon!.FillAmount, 0.01f);
        }

        // Only the winner's ribbons turn over.
        Assert.Equal(-1, first.LeftRibbon.Transform.Scale.X, 0.01f);
        Assert.Equal(-1, first.RightRibbon!.Transform.Scale.X, 0.01f);
        Assert.Equal(1, second.LeftRibbon!.Transform.Scale.X, 0.01f);
        Assert.Equal("Player 1", first.NameText!.Text);
        Assert.Equal("2999", first.ScoreText!.Text);
    }

    [Fact]
    public void WithTwoRankedPlayers_TheThirdPlaceStaysHidden()
    {
        ToPodium(players: 2);
        _bed.Table.Run(5f);

        Assert.Equal([true, true, false], Podium.Slots.Select(place => place.Node.ActiveSelf));
    }

    [Fact]
    public void ShowingThePodiumAgain_StartsTheEntranceOverFromBelowTheScreen()
    {
        ToPodium(players: 3);
        _bed.Table.Run(5f);
        var rest = Podium.Slots[0].RestingY!.Value;

        Podium.Node.SetActive(false);
        Podium.Node.SetActive(true);
        _bed.Table.Host.Frame();

        Assert.Equal(-_bed.Table.UiRoot.Node.Transform.Size.Y, CardY(Podium.Slots[0]), 0.5f);
        Assert.Equal(0, Podium.Slots[0].LeftRibbon!.FillAmount, 0.01f);
        _bed.Table.Run(5f);
        Assert.Equal(rest, CardY(Podium.Slots[0]), 0.5f);
        Assert.Equal(rest, Podium.Slots[0].RestingY);
    }

    // Ended, the reward already granted: the podium comes straight after the top three, for a player without a rank.
    private void ToPodium(int players)
    {
        _bed.Hold(SampleTournaments.Running(scores: [1, 2, 3, 4, 5], endTs: _bed.EndIn(TimeSpan.FromMinutes(-10))));
        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(1f);
        _bed.Backend.Rewards[^1].Success(new SyncTournamentsResponse
        {
            tournamentId = 311,
            tournamentRewardStatus = [new TournamentDataRewardStatus { variant = "bel", status = "REWARD_ALREADY_GRANTED" }],
        });
        _bed.Backend.Rankings[^1].Success(new TournamentRankings
        {
            variant = "bel",
            userRanking = new TournamentPlayerRanking { ranking = 0 },
            rankingList = [.. Enumerable.Range(1, players).Select(rank => new TournamentPlayerRanking
            {
                ranking = rank,
                highestScore = 3000 - rank,
                user = new PLUser { userId = "user-" + rank, profile = new PLUserProfile { name = "Player " + rank } },
            })],
        });
        _bed.Table.Run(0.1f);
    }

    private static float CardY(UITournamentTopPlayerAnimation place) => place.Card!.Transform.AnchoredPosition.Y;
}
