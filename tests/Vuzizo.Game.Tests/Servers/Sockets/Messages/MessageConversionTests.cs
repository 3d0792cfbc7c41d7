/*
 * Checks how server messages turn into the game's own cards, melds, bids and scores. Most tests
 * write a message's value as raw JSON, send it through the real parser with Read, and look at the
 * converted properties. Together they fix which names are known, what missing or unknown input
 * becomes, and which figures are taken from the server rather than worked out.
 */
using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Scoring;

namespace Vuzizo.Game.Tests.Servers.Sockets.Messages;

public class MessageConversionTests
{
    /// <summary>
    /// Wraps the value in a full message and requires the exact type T, so a key mapped to another
    /// message class fails here. The value must already be valid JSON, with its own quotes.
    /// </summary>
    private static T Read<T>(string key, string value)
        where T : ISocketMessage =>
        Assert.IsType<T>(SocketMessageHelper.ParseMessageObject("{\"id\":5,\"key\":\"" + key + "\",\"value\":" + value + "}"));

    /// <summary>
    /// An unknown suit or rank spoils only its own half: "stars" with "ACE" still gives a card, of
    /// suit None and rank Ace.
    /// </summary>
    [Theory]
    [InlineData("hearts", "ace", CardSuitType.Hearts, CardRankType.Ace)]
    [InlineData("HEARTS", "Seven", CardSuitType.Hearts, CardRankType.Seven)]
    [InlineData("stars", "ACE", CardSuitType.None, CardRankType.Ace)]
    [InlineData("CLUBS", "ELEVEN", CardSuitType.Clubs, CardRankType.None)]
    public void CardNamesReadInAnyCaseAndUnknownOnesAsNone(string suit, string rank, CardSuitType expectedSuit, CardRankType expectedRank)
    {
        var card = new MessageCard { suit = suit, rank = rank }.Card;

        Assert.Equal(new Card(expectedSuit, expectedRank), card);
    }

    /// <summary>
    /// A missing name differs from an unknown one: with either half empty or null there is no card
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("", "ACE")]
    [InlineData("HEARTS", null)]
    public void CardWithAnEmptyNameIsNone(string? suit, string? rank) =>
        Assert.Null(new MessageCard { suit = suit, rank = rank }.Card);

    /// <summary>
    /// In order: a known name without cards, an empty name, a name in lower case, and VUZIZO, which
    /// is not accepted as a meld here. Meld names must match in case, unlike the names of suits and
    /// ranks.
    /// </summary>
    [Theory]
    [InlineData("{\"name\":\"QUART\",\"cards\":[]}")]
    [InlineData("{\"name\":\"\",\"cards\":[{\"suit\":\"HEARTS\",\"rank\":\"ACE\"}]}")]
    [InlineData("{\"name\":\"quart\",\"cards\":[{\"suit\":\"HEARTS\",\"rank\":\"ACE\"}]}")]
    [InlineData("{\"name\":\"VUZIZO\",\"cards\":[{\"suit\":\"HEARTS\",\"rank\":\"ACE\"}]}")]
    public void MeldWithoutCardsOrAKnownNameIsNone(string meld) =>
        Assert.Null(Read<PlayChoiceMessage>("playChoice", "{\"melds\":[" + meld + "]}").Meld);

    [Fact]
    public void PlayChoiceGivesTheLegalCardsAndTheFirstMeld()
    {
        var choice = Read<PlayChoiceMessage>("playChoice",
            "{\"playable\":[{\"suit\":\"SPADES\",\"rank\":\"NINE\"},{\"suit\":\"SPADES\",\"rank\":\"TEN\"}],"
            + "\"melds\":[{\"name\":\"FOUR\",\"cards\":[{\"suit\":\"HEARTS\",\"rank\":\"JACK\"},{\"suit\":\"SPADES\",\"rank\":\"JACK\"},"
            + "{\"suit\":\"CLUBS\",\"rank\":\"JACK\"},{\"suit\":\"DIAMONDS\",\"rank\":\"JACK\"}]},{\"name\":\"TIERCE\",\"cards\":[]}]}");

        Assert.Equal([CardRankType.Nine, CardRankType.Ten], choice.PlayableCards.Select(c => c.Rank));
        // The server's FOUR is the game's Carre, and four jacks are worth 200. The TIERCE after it
        // is not the one returned.
        Assert.Equal(MeldType.Carre, choice.Meld!.Type);
        Assert.Equal(200, choice.Meld.Value);
    }

    [Fact]
    public void BidStatusAnswersTheLastBiddersOffer()
    {
        // lastBidder picks the offer by its playerIndex, so the pass by player 1 is skipped.
        var status = Read<BidStatusMessage>("bidStatus",
            "{\"lastBidder\":2,\"offers\":[{\"playerIndex\":1,\"pass\":true},{\"playerIndex\":2,\"trump\":\"spades\",\"goal\":120,\"options\":[\"DOUBLE\"]}]}");

        var offer = status.NewOffer!;

        Assert.Equal((false, TrumpType.Spades, 120, BidOption.Double), (offer.Pass, offer.Trump, offer.Goal, Assert.Single(offer.Options)));
        // The message knows only a seat number, so the offer comes out without a player.
        Assert.Null(offer.Player);
        // Without an offer from the last bidder there is no new offer, whether the list is empty
        // or holds only someone else's.
        Assert.Null(Read<BidStatusMessage>("bidStatus", "{\"lastBidder\":2,\"offers\":[]}").NewOffer);
        Assert.Null(Read<BidStatusMessage>("bidStatus", "{\"lastBidder\":3,\"offers\":[{\"playerIndex\":1}]}").NewOffer);
    }

    [Fact]
    public void BidChoiceAndContractParseTrumpsAndOptions()
    {
        var choice = Read<BidChoiceMessage>("bidChoice", "{\"trump\":[\"HEARTS\",\"ALL\"],\"goals\":[80,90],\"options\":[\"GRAND_SLAM\"]}").Choice;
        var contract = Read<ContractDefinedMessage>("contractDefined", "{\"owner\":3,\"trump\":\"\",\"goal\":90,\"options\":[\"REDOUBLE\"]}");

        Assert.Equal([TrumpType.Hearts, TrumpType.All], choice.Trumps);
        Assert.Equal([80, 90], choice.Goals);
        Assert.Equal([BidOption.GrandSlam], choice.Options);
        // An absent pass reads as false and an empty trump as None. REDOUBLE gives the multiplier
        // 4.
        Assert.Equal((false, TrumpType.None, 90, 4), (contract.Contract.Pass, contract.Contract.Trump, contract.Contract.Goal, contract.Contract.Multiplier));
        Assert.Equal(3, contract.OwnerIndex);
    }

    /// <summary>
    /// The order in the array does not matter: FULFILLED wins even when listed after FAILED, and
    /// FAILED when listed after UNDECIDED. Unknown names and a null list both give None.
    /// </summary>
    [Theory]
    [InlineData("[\"UNDECIDED\",\"FAILED\"]", RoundOutcome.Failed)]
    [InlineData("[\"FAILED\",\"FULFILLED\"]", RoundOutcome.Fulfilled)]
    [InlineData("[\"UNDECIDED\"]", RoundOutcome.Undecided)]
    [InlineData("[\"OTHER\"]", RoundOutcome.None)]
    [InlineData("null", RoundOutcome.None)]
    public void RoundOutcomeTakesFulfilledThenFailedThenUndecided(string status, RoundOutcome outcome)
    {
        var round = Read<RoundEndMessage>("roundEnd", "{\"roundResults\":[{\"roundScore\":{\"status\":" + status + "}}]}");

        Assert.Equal(outcome, round.roundResults![0].roundScore!.RoundOutcome);
    }

    /// <summary>
    /// The figures are chosen so that a mix-up shows. The bonuses add up to 1 + 2 + 4 + 8 = 15. The
    /// melds add up to 100 + 150 + 20 + 50 + 100 = 420, leaving out VUZIZO, whose 20 becomes the
    /// RebeloteScore, and ignoring the stated meld total of 1. The round total stays at the
    /// server's 321, although the parts do not add up to it.
    /// </summary>
    [Fact]
    public void RoundScoreTakesTheServersTotalsAndSumsTheBonusesAndMelds()
    {
        var round = Read<RoundEndMessage>("roundEnd",
            "{\"roundIndex\":2,\"last\":true,\"roundResults\":[{\"playersIndex\":[1,3],\"totalScore\":500,\"roundScore\":{\"status\":[\"FULFILLED\"],"
            + "\"total\":321,\"tricks\":100,\"lastTrick\":10,\"contract\":90,\"melds\":{\"total\":1,\"details\":{\"VUZIZO\":[20],\"FOUR\":[100,150],"
            + "\"TIERCE\":[20],\"QUART\":[50],\"QUINTE\":[100]}},\"bonus\":{\"DOUBLE\":1,\"REDOUBLE\":2,\"GRAND_SLAM\":4,\"SOLO_GRAND_SLAM\":8}}}]}");
        var result = round.roundResults![0];

        var score = result.roundScore!.Score;

        Assert.Equal((100, 10, 90, 1, 15, 20), (score.TrickScore, score.LastTrickScore, score.ContractScore, score.ContractMultiplier, score.BonusScore, score.RebeloteScore));
        Assert.Equal(420, score.MeldsScore);
        Assert.Equal(321, score.TotalScore);
        Assert.Equal(1, result.Team);

        // Renumbers the seats in place: 1 becomes (1 + 3) % 4 = 0 and 3 becomes 2. The team
        // follows the seats, so the same result moves from team 1 to team 0.
        round.ToLocalIndex(seat => (seat + 3) % 4);

        Assert.Equal([0, 2], result.playersIndex);
        Assert.Equal(0, result.Team);
    }

    [Fact]
    public void MeldsAtStakeGivesEveryConvertedMeldOrNoList()
    {
        var atStake = Read<MeldsAtStakeMessage>("meldsAtStake",
            "{\"playersIndex\":[2,0],\"melds\":[{\"name\":\"TIERCE\",\"cards\":[{\"suit\":\"HEARTS\",\"rank\":\"ACE\"},{\"suit\":\"HEARTS\",\"rank\":\"KING\"},"
            + "{\"suit\":\"HEARTS\",\"rank\":\"QUEEN\"}]},{\"name\":\"BOGUS\",\"cards\":[]}]}");

        // The player is the first one listed, not the lowest seat. BOGUS is dropped, which leaves
        // one tierce worth 20.
        Assert.Equal(2, atStake.PlayerIndex);
        Assert.Equal(20, atStake.Result.Score);
        Assert.Single(atStake.Result.Melds!);
        // An empty list of melds converts to null rather than to an empty list, so callers must
        // check for it.
        Assert.Null(Read<MeldsAtStakeMessage>("meldsAtStake", "{\"melds\":[]}").Result.Melds);
    }

    [Fact]
    public void ShownMeldAndGameStartConvert()
    {
        // The type comes from the name alone: QUINTE gives Suit5 even though only one card is
        // listed.
        var shown = Read<ShownMeldMessage>("showMeld", "{\"playerIndex\":1,\"name\":\"QUINTE\",\"cards\":[{\"suit\":\"CLUBS\",\"rank\":\"ACE\"}]}");

        Assert.Equal((1, MeldType.Suit5), (shown.playerIndex, shown.Meld!.Type));
        Assert.Equal(1001, Read<GameStartMessage>("gameStart", "{\"variantScore\":1001,\"players\":[]}").TargetScore);
    }
}
