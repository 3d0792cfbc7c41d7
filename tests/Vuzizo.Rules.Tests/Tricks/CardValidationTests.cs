using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Tricks;
using N = Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Tricks;

/// <summary>
/// Seat 0 is to play; the trick's cards came from the seats before it (one card: seat 3; two: seats 2 and 3;
/// three: seats 1, 2, 3), so seat 2 is the partner.
/// </summary>
public class CardValidationTests
{
    [Theory]
    // Leading: anything.
    [InlineData("H", "", "7S JH AD", "7S JH AD")]
    // Following a plain suit: any card of it, no need to beat.
    [InlineData("H", "AS", "7S KS JH", "7S KS")]
    [InlineData("A", "AS", "7S KS JS", "7S KS JS")]
    [InlineData("N", "AS", "7S KS AD", "7S KS")]
    // Void, opponent winning with the Nine of trumps: must overtrump with the Jack.
    [InlineData("H", "7S 8S 9H", "QH JH 7D", "JH")]
    // Void, cannot overtrump: still must trump.
    [InlineData("H", "7S 8S 9H", "QH 7D", "QH")]
    // Void, partner (seat 2) winning: any card.
    [InlineData("H", "7S 9H 8S", "QH JH 7D", "QH JH 7D")]
    [InlineData("H", "AS KS", "QH 7D", "QH 7D")]
    [InlineData("H", "KS AS", "QH 7D", "QH")]
    // Void with no trump in hand: any card.
    [InlineData("H", "7S", "7D AC", "7D AC")]
    // Void, opponent winning with a plain card, no trump yet in the trick: any trump.
    [InlineData("H", "AS", "7H JH 7D", "7H JH")]
    // Void under All or None: free, whoever wins.
    [InlineData("A", "7S", "7D AC", "7D AC")]
    [InlineData("N", "AS", "7D AC", "7D AC")]
    // Trumps led with the Ace on top: the Jack is owed even when the Ace is the partner's.
    [InlineData("H", "AH 8H", "7H JH KS", "JH")]
    [InlineData("H", "7H AH 8H", "7H JH KS", "JH")]
    // Trumps led, nothing higher held: any trump.
    [InlineData("H", "JH", "7H QH KS", "7H QH")]
    // A trump played over the led suit raises the bar for a later trump.
    [InlineData("S", "AD 9S", "JS 7S 8D", "8D")]
    [InlineData("S", "AD 7D 9S", "JS 7S AC", "JS")]
    [InlineData("S", "AD 9S 7D", "JS 7S AC", "JS 7S AC")]
    public void PlayableCards_FollowTheLegalPlayTable(string trump, string trick, string hand, string playable)
    {
        var players = N.Players();
        var contract = N.Contract(N.Trump(trump), players[1]);
        var played = N.TrickBeforeSeat0(contract, players, trick);
        players[0].Hand.AddCards(N.Cards(hand));

        var result = CardValidation.PlayableCards(contract, players[0], played);

        Assert.Equal(playable, N.Format(result));
        Assert.Equal(
            N.Format(players[0].Hand.Cards.Where(c => !result.Contains(c))),
            N.Format(CardValidation.NonPlayableCards(contract, players[0], played)));
    }

    [Theory]
    [InlineData("H", "", "7S JH AD")]
    [InlineData("H", "7S 9H 8S", "QH JH 7D")]
    [InlineData("A", "7S", "7D AC")]
    [InlineData("H", "AS", "7S KS")]
    [InlineData("H", "7H QH", "JH 9H")]
    [InlineData("S", "AD 7S", "JS 8S")]
    public void WhereTheWholeHandIsLegal_TheHandsOwnListComesBack(string trump, string trick, string hand)
    {
        var players = N.Players();
        var contract = N.Contract(N.Trump(trump), players[1]);
        var played = N.TrickBeforeSeat0(contract, players, trick);
        players[0].Hand.AddCards(N.Cards(hand));

        Assert.Same(players[0].Hand.Cards, CardValidation.PlayableCards(contract, players[0], played));
    }

    [Fact]
    public void APartOfTheHand_IsRenewedAtEachCall_AndApartFromAnotherHandsAnswer()
    {
        var players = N.Players();
        var hearts = N.Contract(TrumpType.Hearts, players[1]);
        players[0].Hand.AddCards(N.Cards("7S KS 7H JH"));
        players[2].Hand.AddCards(N.Cards("8S AD"));

        // Longer, shorter and overtrumping answers in turn, so that an answer keeps nothing of the one before.
        (string Trick, string Playable)[] turns = [("AS", "7S KS"), ("AD 9H", "JH"), ("AC", "7H JH"), ("8S", "7S KS")];
        foreach (var (trick, playable) in turns)
        {
            // The trick's cards come from other seats' objects, so that neither hand changes.
            var played = N.TrickBeforeSeat0(hearts, N.Players(), trick);

            var answer = CardValidation.PlayableCards(hearts, players[0], played);
            Assert.Equal(playable, N.Format(answer));
            CardValidation.PlayableCards(hearts, players[2], played);
            Assert.Equal(playable, N.Format(answer));
            Assert.Equal("7S KS 7H JH", N.Format(players[0].Hand.Cards));
        }
    }

    [Fact]
    public void Filters_KeepTheirListContracts()
    {
        var players = N.Players();
        var cards = N.Cards("7H JS 9H AD");
        var all = N.Contract(TrumpType.All, players[0]);
        var hearts = N.Contract(TrumpType.Hearts, players[0]);

        Assert.Equal("7H 9H", N.Format(CardValidation.CardsFilteredBySuit(cards, CardSuitType.Hearts)));
        Assert.Same(cards, CardValidation.CardsFilteredByTrump(cards, all));
        Assert.Equal("7H 9H", N.Format(CardValidation.CardsFilteredByTrump(cards, hearts)));
        Assert.Empty(CardValidation.CardsFilteredByTrump(cards, N.Contract(TrumpType.None, players[0])));

        var noTrumpYet = N.TrickBeforeSeat0(hearts, players, "AS");
        Assert.Same(cards, CardValidation.CardsFilteredByHighestCardInTrick(hearts, cards, noTrumpYet));

        var queenLed = N.TrickBeforeSeat0(hearts, N.Players(), "QH");
        Assert.Equal("JS 9H AD", N.Format(CardValidation.CardsFilteredByHighestCardInTrick(hearts, cards, queenLed)));

        var jackLed = N.TrickBeforeSeat0(hearts, N.Players(), "JH");
        Assert.Empty(CardValidation.CardsFilteredByHighestCardInTrick(hearts, cards, jackLed));
        Assert.Same(cards, CardValidation.CardsFilteredByHighestCardInTrickIfPossible(hearts, cards, jackLed));
    }
}
