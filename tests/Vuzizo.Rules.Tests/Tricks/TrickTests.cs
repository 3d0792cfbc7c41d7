/*
 * Checks how a trick records plays and works out its winner, score and trumps under each kind of
 * contract. Cards and contracts are written in the short notation of the test helper, and in the
 * table tests play i comes from seat i, so one index names both the play and its player. Some
 * tests take a trick already filled by TrickFromSeat0; those that look between plays build one and
 * call MakePlay themselves. The later tests guard state that could outlive its moment: a winner
 * already asked for, a play list already handed out, and what is left after Reuse.
 */
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Tricks;
using N = Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Tricks;

public class TrickTests
{
    /// <summary>
    /// The last value of a row is the index of the winning play. With clubs as trumps, AD 7C 8C QC
    /// goes to play 3: 7C trumps the Ace, 8C beats 7C and QC beats 8C.
    /// </summary>
    [Theory]
    // The Nine of trumps is worth 14 and beats the later Ace of the led suit (plain strength 7).
    [InlineData("H", "JS 9H AS", 1)]
    [InlineData("H", "JS 9H AS JH", 3)]
    // Under All only the led suit counts, in trump order; the Jack of another suit counts for nothing.
    [InlineData("A", "TC JD 9C", 2)]
    [InlineData("A", "TC JD 9C JC", 3)]
    // Under None a lone Seven of the led suit wins against anything off-suit.
    [InlineData("N", "7S AH JD TC", 0)]
    [InlineData("N", "7S AH 8S TC", 2)]
    // Plain order: the Ten sits between King and Ace; a discard of an off suit never wins.
    [InlineData("H", "KD TD AC QD", 1)]
    [InlineData("H", "7D 8D", 1)]
    [InlineData("S", "7D", 0)]
    // Trump order: Jack over Nine over Ace.
    [InlineData("C", "AC 9C JC", 2)]
    [InlineData("C", "AD 7C 8C QC", 3)]
    public void CurrentWinningPlay_FollowsTheDemandedSuitOrTrumps(string trump, string plays, int winner)
    {
        var players = N.Players();
        var trick = N.TrickFromSeat0(N.Contract(N.Trump(trump), players[0]), players, plays);

        Assert.Same(trick.Plays[winner], trick.CurrentWinningPlay);
        // The winner's seat is checked apart from the winning play, since the two are separate
        // properties that must agree.
        Assert.Same(players[winner], trick.CurrentWinner);
    }

    // The winner is kept up play by play: asking between plays must not fix an answer that a later play changes.
    [Theory]
    [InlineData("H", "JS 9H AS JH", "0 1 1 3")]
    [InlineData("C", "AD 7C 8C QC", "0 1 2 3")]
    [InlineData("A", "TC JD 9C JC", "0 0 2 3")]
    [InlineData("N", "7S AH JD TC", "0 0 0 0")]
    public void CurrentWinningPlay_AskedAfterEachPlay_FollowsEveryPlay(string trump, string plays, string winners)
    {
        var players = N.Players();
        var trick = new Trick(N.Contract(N.Trump(trump), players[0]), false);
        // One expected index for each play made so far. For hearts with JS 9H AS JH they are 0 1 1
        // 3: JS leads, 9H trumps it, AS changes nothing, and JH beats 9H.
        var expected = winners.Split(' ').Select(int.Parse).ToArray();
        var cards = N.Cards(plays);
        for (var i = 0; i < cards.Count; i++)
        {
            // MakePlay takes the card out of the player's hand, so it is put there first.
            players[i].Hand.AddCard(cards[i]);
            trick.MakePlay(cards[i], players[i]);

            Assert.Same(trick.Plays[expected[i]], trick.CurrentWinningPlay);
        }
    }

    [Fact]
    public void CurrentWinningPlay_OfPlaysChangedOnTheListItself_IsFoundAgain()
    {
        var players = N.Players();
        var trick = N.TrickFromSeat0(N.Contract(TrumpType.Hearts, players[0]), players, "JS 9H AS JH");
        // Asking now gives the trick an answer, JH at index 3, which the removal that follows
        // makes out of date.
        Assert.Same(trick.Plays[3], trick.CurrentWinningPlay);

        // This bypasses MakePlay, so the trick has to notice the change by itself. JS 9H AS
        // remain, and 9H at index 1 is the only trump among them.
        trick.Plays.RemoveAt(3);
        Assert.Same(trick.Plays[1], trick.CurrentWinningPlay);

        // 7H goes in at index 3 directly and no winner is asked for before MakePlay adds JH at
        // index 4. The answer must therefore take in plays from both routes.
        trick.Plays.Add(new TrickPlay(N.Card("7H"), players[3]));
        trick.MakePlay(N.Card("JH"), players[0]);
        Assert.Same(trick.Plays[4], trick.CurrentWinningPlay);

        trick.Plays.Clear();
        Assert.Null(trick.CurrentWinningPlay);
    }

    [Fact]
    public void AnEmptyTrick_HasNoWinner_NoDemandedSuit_AndIsNotDone()
    {
        // The second argument comes back as IsFirstTrick and has no bearing on the other answers
        // checked here.
        var trick = new Trick(N.Contract(TrumpType.Hearts, N.Players()[0]), true);

        Assert.Null(trick.CurrentWinningPlay);
        Assert.Null(trick.CurrentWinner);
        Assert.Equal(CardSuitType.None, trick.DemandedSuit);
        Assert.False(trick.IsDone);
        Assert.True(trick.IsFirstTrick);
    }

    /// <summary>
    /// The Jack of spades shows what the contract changes: it counts 20 as a trump, 14 under All
    /// and 2 otherwise. The first row is 20 + 11 + 10 + 0 = 41. Under None the Ace rises from 11 to
    /// 19.
    /// </summary>
    [Theory]
    [InlineData("S", "JS AH TH 7H", 41)]
    [InlineData("A", "JS AH TH 7H", 14 + 6 + 5 + 0)]
    [InlineData("N", "JS AH TH 7H", 2 + 19 + 10 + 0)]
    [InlineData("H", "JS AH TH 7H", 2 + 11 + 10 + 0)]
    public void Score_AddsTheCardPointsUnderTheContract(string trump, string plays, int score)
    {
        var players = N.Players();
        var trick = N.TrickFromSeat0(N.Contract(N.Trump(trump), players[0]), players, plays);

        Assert.Equal(score, trick.Score);
        Assert.True(trick.IsDone);
    }

    [Fact]
    public void MakePlay_TakesAnEqualCardOutOfTheHand_ThenRaisesItsEvent()
    {
        var players = N.Players();
        players[2].Hand.AddCards(N.Cards("QD KH"));
        var trick = new Trick(N.Contract(TrumpType.Hearts, players[0]), false);
        TrickPlay? raised = null;
        // The handler runs inside MakePlay, so it sees the hand as it is at that moment: the King
        // must already be gone when listeners are told.
        trick.PlayAddedEvent += (sender, args) =>
        {
            Assert.Same(trick, sender);
            Assert.DoesNotContain(N.Card("KH"), players[2].Hand.Cards);
            raised = args.AddedPlay;
        };

        // This King is a different object from the one in the hand, so the removal has to go by
        // equality and not by reference.
        trick.MakePlay(N.Card("KH"), players[2]);

        Assert.Equal("QD", N.Format(players[2].Hand.Cards));
        // Had the event not been raised, this would still be null and the test would fail here.
        Assert.Same(players[2], raised!.Player);
        Assert.Equal("KH", N.Format(trick.Cards));
        // Cards builds a new list at each call, unlike Plays, which hands out the same one until
        // the trick is reused.
        Assert.NotSame(trick.Cards, trick.Cards);
    }

    [Theory]
    [InlineData("H", "7H", true)]
    [InlineData("H", "7S", false)]
    [InlineData("A", "7S", true)]
    [InlineData("A", "7H", false)]
    [InlineData("N", "7S", false)]
    public void IsTrump_DependsOnTheContractAndTheDemandedSuit(string trump, string card, bool isTrump)
    {
        var players = N.Players();
        // The 8S lead makes spades the demanded suit. Under All that suit acts as trumps, so 7S
        // counts and 7H does not; under hearts the lead makes no difference, and under None no row
        // gives a trump.
        var trick = N.TrickFromSeat0(N.Contract(N.Trump(trump), players[0]), players, "8S");

        Assert.Equal(isTrump, trick.IsTrump(N.Card(card)));
    }

    [Fact]
    public void IsTrump_WithoutAContractOrACard_IsFalse()
    {
        Assert.False(new Trick(null, false).IsTrump(N.Card("7H")));
        Assert.False(new Trick(N.Contract(TrumpType.Hearts, N.Players()[0]), false).IsTrump(null));
    }

    [Fact]
    public void MakePlay_AgainInALaterTrick_RecordsThatPlaysOwnCardObjectAndPlayer()
    {
        var players = N.Players();
        var contract = N.Contract(TrumpType.Hearts, players[0]);
        // Two separate objects of equal value. A play record looked up by card equality would hand
        // back the wrong one, which the reference checks at the end would catch.
        var shared = N.Card("7H");
        var equal = N.Card("7H");
        var blank = Card.Blank;

        // Each trick gets one play: who plays which card object.
        (Player Player, Card Card)[] plays =
        [
            (players[0], shared), (players[1], shared), (players[0], equal), (players[0], shared),
            (players[2], blank), (players[2], Card.Blank), (players[2], shared),
        ];
        // All tricks are filled before any is checked, so a later play that altered the record of
        // an earlier trick would show.
        var tricks = plays.Select(_ => new Trick(contract, false)).ToArray();
        for (var i = 0; i < plays.Length; i++)
        {
            // No hand is given these cards: MakePlay records a play even when it finds nothing to
            // take out.
            tricks[i].MakePlay(plays[i].Card, plays[i].Player);
        }

        for (var i = 0; i < plays.Length; i++)
        {
            var play = Assert.Single(tricks[i].Plays);
            Assert.Same(plays[i].Player, play.Player);
            Assert.Same(plays[i].Card, play.Card);
            Assert.Same(plays[i].Player, tricks[i].CurrentWinner);
        }
    }

    [Fact]
    public void MakePlay_WithoutACardOrAPlayer_Throws()
    {
        var players = N.Players();
        var trick = new Trick(N.Contract(TrumpType.Hearts, players[0]), false);

        Assert.Throws<ArgumentNullException>(() => trick.MakePlay(null!, players[0]));
        Assert.Throws<ArgumentNullException>(() => trick.MakePlay(N.Card("7H"), null!));
        // Both calls must be refused before anything is recorded, so the trick stays empty.
        Assert.Empty(trick.Plays);
    }

    [Fact]
    public void AReusedTrick_KeepsNothingOfItsLastUse()
    {
        var players = N.Players();
        var hearts = N.Contract(TrumpType.Hearts, players[0]);
        var trick = N.TrickFromSeat0(hearts, players, "JH 9H AH TH");
        // Held from before Reuse to show that the old list is left intact and the trick moves on
        // to a new one.
        var oldPlays = trick.Plays;
        var raised = 0;
        // Subscribed before Reuse, which must drop it: the two later plays leave the count at
        // zero.
        trick.PlayAddedEvent += (_, _) => raised++;
        var spades = N.Contract(TrumpType.Spades, players[1]);

        trick.Reuse(spades, isFirstTrick: true);

        Assert.Same(spades, trick.Contract);
        Assert.True(trick.IsFirstTrick);
        Assert.Empty(trick.Plays);
        Assert.Empty(trick.Cards);
        Assert.Null(trick.CurrentWinningPlay);
        Assert.Equal(CardSuitType.None, trick.DemandedSuit);
        Assert.False(trick.IsDone);
        Assert.Equal(0, trick.Score);

        // The new plays are contested among themselves only: the Jack of hearts of the last use does not win.
        players[1].Hand.AddCards(N.Cards("7D"));
        players[2].Hand.AddCards(N.Cards("8D"));
        trick.MakePlay(N.Card("7D"), players[1]);
        trick.MakePlay(N.Card("8D"), players[2]);
        // Neither diamond is a trump under spades, so 8D wins by beating 7D in the demanded suit.
        Assert.Same(players[2], trick.CurrentWinner);
        Assert.Equal("7D 8D", N.Format(trick.Cards));
        Assert.Equal(0, raised);
        Assert.Equal("JH 9H AH TH", N.Format(oldPlays.Select(p => p.Card)));
        Assert.NotSame(oldPlays, trick.Plays);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void ThePlaysAskedForAsAList_AtAnyPoint_HoldEveryPlay_AndStayTheSameList(int askedAfter)
    {
        var players = N.Players();
        var trick = new Trick(N.Contract(TrumpType.Clubs, players[0]), false);
        var cards = N.Cards("AD 7C TD 9C");
        List<TrickPlay>? asked = null;
        for (var i = 0; i < cards.Count; i++)
        {
            // With 4 the loop ends before this is met, and the list is first asked for after the
            // last play.
            if (i == askedAfter)
            {
                asked = trick.Plays;
            }

            players[i].Hand.AddCard(cards[i]);
            trick.MakePlay(cards[i], players[i]);
        }

        asked ??= trick.Plays;
        Assert.Same(asked, trick.Plays);
        Assert.Equal("AD 7C TD 9C", N.Format(asked.Select(p => p.Card)));
        Assert.Same(players[3], trick.CurrentWinner);
        // Clubs are trumps, so 9C counts 14 while AD and TD keep their plain 11 and 10, 35 in all.
        Assert.Equal(11 + 0 + 10 + 14, trick.Score);
    }
}
