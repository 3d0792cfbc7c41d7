using System.Text.RegularExpressions;
using Engine.Randomness;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Servers.Local;

/// <summary>
/// Whole training games on a fake clock that jumps from step to step, the local player driven by a seeded policy.
/// One class per variant, so that the two run side by side.
/// </summary>
public abstract class TrainingGameSoakTests(GameVariantId variant, int firstSeed)
{
    private const int Games = 1_000;

    // L load, C/c chat on/off, S start, R round, T proposed trump, B bid request, O offer, K contract, [ ] trick,
    // P play request, p play, M announcement, E/X round end (X the last), G game end.
    private const string Auction = @"RT?c(B?O)+";
    private const string Tricks = @"C(\[(P?pM?){4}\]){8}";
    private static readonly Regex GameOrder = new($"^LCS({Auction}(K{Tricks}E)?)*{Auction}K{Tricks}XG$", RegexOptions.Compiled);

    [Fact]
    public void WholeGames_FireTheSignalsInOrder_PlayOnlyLegalCards_AndEndWithAWinner()
    {
        for (var seed = firstSeed; seed < firstSeed + Games; seed++)
        {
            var failure = PlayOneGame(variant, seed);
            Assert.True(failure is null, $"{variant} game with seed {seed}: {failure}");
        }
    }

    /// <summary>Plays one game to its end; returns what went wrong, or null.</summary>
    private static string? PlayOneGame(GameVariantId variant, int seed)
    {
        var table = new TrainingTable(variant, seed, subscribeRecorder: false);
        var referee = new GameReferee(table);
        var policy = new SeededRandom(seed * 31 + 7);
        table.Bus.Subscribe<MakeVuzizoBidSignal>(s => Bid(table, policy, s, variant));
        table.Bus.Subscribe<MakeCoincheBidSignal>(s => Bid(table, policy, s, variant));
        table.Bus.Subscribe<MakePlaySignal>(s =>
        {
            // Now and then the local player lets the time run out.
            if (policy.Range(0, 10) > 0)
            {
                table.Server!.PlayMade(s.PlayableCards[policy.Range(0, s.PlayableCards.Count)]);
            }
        });

        var server = table.Create();
        referee.Watch(server);
        server.LoadGame(new GameInformation { Type = GameType.Training, EntryFee = 10, Winnings = 40 });
        for (var steps = 0; referee.End is null; steps++)
        {
            if (steps > 200_000 || !table.Step())
            {
                return $"the game stalled after '{Tail(referee.Letters)}'";
            }

            if (referee.Faults.Count > 0)
            {
                return string.Join("; ", referee.Faults);
            }
        }

        while (table.Step())
        {
        }

        if (table.Issuer.PendingTaskCount > 0 || table.Issuer.IsRunning || table.Issuer.ActiveSoloTaskCount > 0)
        {
            return "tasks were left after the game's end";
        }

        if (!GameOrder.IsMatch(referee.Letters))
        {
            return $"signals out of order: {referee.Letters}";
        }

        var paid = referee.End.Scores.WinningTeam == 0 ? 40 : 0;
        if (table.Chips.ChipBalance != 1000 - 10 + paid)
        {
            return $"the chip balance ended at {table.Chips.ChipBalance}";
        }

        return referee.Faults.Count > 0 ? string.Join("; ", referee.Faults) : null;
    }

    private static void Bid(TrainingTable table, SeededRandom policy, MakeBidSignal request, GameVariantId variant)
    {
        var roll = policy.Range(0, 10);
        if (roll == 0)
        {
            return; // the time runs out: a pass is made for the player
        }

        var choice = request.BidChoice;
        BidOffer offer;
        if (roll <= 4 || choice.Trumps.Count == 0)
        {
            offer = new BidOffer(null, true, TrumpType.None, 0);
        }
        else if (variant == GameVariantId.Vuzizo)
        {
            offer = new BidOffer(null, false, choice.Trumps[policy.Range(0, choice.Trumps.Count)], Variables.VuzizoGoal);
        }
        else
        {
            var goal = choice.Goals[policy.Range(0, choice.Goals.Count)];
            var options = roll == 9 ? new List<BidOption> { choice.Options[policy.Range(0, 2)] } : null;
            offer = new BidOffer(null, false, choice.Trumps[policy.Range(0, choice.Trumps.Count)], goal, options);
        }

        table.Server!.OfferMade(offer);
    }

    private static string Tail(string letters) => letters.Length <= 60 ? letters : letters[^60..];
}
