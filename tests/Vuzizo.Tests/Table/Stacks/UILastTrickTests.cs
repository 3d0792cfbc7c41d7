/*
 * Builds a last-trick panel by hand from nodes and checks what it shows before and after LastTrick
 * is set. The constructor wires the caption, the sliding parent and four card widgets, then places
 * the root in the bed. The tests hand over tricks made by the Trick helper and let the bed run the
 * slide. Slots go by seat, so Cards[2] holds player 2's card whatever the order of play.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Tricks;
using Vuzizo.Table.Stacks;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Stacks;

/// <summary>The last-trick panel: a caption without a trick, the trick's small cards with the winner marked, a new trick replacing a sliding one.</summary>
public sealed class UILastTrickTests
{
    private readonly TableBed _bed = new();
    private readonly UILastTrick _panel;
    private readonly Node _caption;
    private readonly Player[] _players = Enumerable.Range(0, 4).Select(i => new Player(i, false)).ToArray();

    public UILastTrickTests()
    {
        var root = new Node("LastTrick");
        _panel = root.AddComponent<UILastTrick>();
        var slider = new Node("Cards");
        slider.SetParent(root, keepWorld: false);
        // The Y of 10 is the resting place the panel must remember: the tests expect it as
        // UnhiddenPosition and as the height it slides back to.
        slider.Transform.AnchoredPosition = new Vector2(0, 10);
        _panel.CardsParent = slider.Transform;
        _panel.CardAnimationSpeed = 1100f;
        _caption = new Node("Caption");
        _caption.SetParent(root, keepWorld: false);
        _panel.LastTrickText = _caption;
        for (var i = 0; i < 4; i++)
        {
            var node = new Node($"Card{i}");
            node.SetParent(slider, keepWorld: false);
            var card = node.AddComponent<UILastTrickCard>();
            card.BackgroundImage = node.AddComponent<Image>();
            card.RankImage = new Node("Rank").AddComponent<Image>();
            card.RankImage.Node.SetParent(node, keepWorld: false);
            card.SuitImage = new Node("Suit").AddComponent<Image>();
            card.SuitImage.Node.SetParent(node, keepWorld: false);
            card.Highlight = new Node("Winner");
            card.Highlight.SetParent(node, keepWorld: false);
            card.TrumpColor = Engine.Geometry.Color.FromBytes(255, 230, 180);
            _panel.Cards[i] = card;
        }

        // Placed last, once the fields are filled: without any Run, the first test already finds
        // the resting height recorded and the cards' parent at AwayPosition.
        _bed.Place(root);
    }

    [Fact]
    public void WithoutATrick_TheCaptionShows_TheCardsAreHidden_AndThePanelIsAway()
    {
        Assert.True(_caption.ActiveSelf);
        Assert.All(_panel.Cards, c => Assert.False(c!.Node.ActiveSelf));
        Assert.Equal(UILastTrick.AwayPosition, _panel.CardsParent!.AnchoredPosition.Y);
        Assert.Equal(10f, _panel.UnhiddenPosition);
    }

    [Fact]
    public void ATrick_ShowsEachSeatsCard_TheTrumpTinted_TheWinnerMarked_ThenThePanelComesBack()
    {
        // Seat 1 leads clubs, and seat 2's Seven of Hearts is the only trump, so it beats the Ace.
        // The winner flags below are in seat order, hence true at index 2, although seat 2 played
        // second.
        var trick = Trick(TrumpType.Hearts, (1, CardSuitType.Clubs, CardRankType.Ace), (2, CardSuitType.Hearts, CardRankType.Seven),
            (3, CardSuitType.Clubs, CardRankType.King), (0, CardSuitType.Clubs, CardRankType.Ten));

        _panel.LastTrick = trick;
        _bed.Run(0.5f);

        Assert.False(_caption.ActiveSelf);
        Assert.Equal(10f, _panel.CardsParent!.AnchoredPosition.Y, 1);
        Assert.Equal("CardSmallSeven", _panel.Cards[2]!.RankImage!.Sprite?.Name);
        Assert.Equal("CardSmallHearts", _panel.Cards[2]!.SuitImage!.Sprite?.Name);
        Assert.Equal([false, false, true, false], _panel.Cards.Select(c => c!.Highlight!.ActiveSelf));
        // The tint follows the trump suit, not the win; here both fall on seat 2. Seat 1's club
        // keeps its normal colour.
        Assert.Equal(_panel.Cards[2]!.TrumpColor, _panel.Cards[2]!.BackgroundImage!.Color);
        Assert.Equal(_panel.Cards[1]!.NormalColor, _panel.Cards[1]!.BackgroundImage!.Color);
    }

    [Fact]
    public void ASecondTrickSoonAfter_StopsTheFirstSlide_AndOnlyTheSecondIsShown()
    {
        var first = Trick(TrumpType.Spades, (0, CardSuitType.Hearts, CardRankType.Ace), (1, CardSuitType.Hearts, CardRankType.Ten),
            (2, CardSuitType.Hearts, CardRankType.King), (3, CardSuitType.Hearts, CardRankType.Queen));
        // The two tricks have different winners: seat 0's Ace of Hearts takes the first, seat 2's
        // lone trump the second. The highlight therefore also tells which trick is on show.
        var second = Trick(TrumpType.Spades, (0, CardSuitType.Clubs, CardRankType.Eight), (1, CardSuitType.Clubs, CardRankType.Nine),
            (2, CardSuitType.Spades, CardRankType.Seven), (3, CardSuitType.Clubs, CardRankType.Ace));

        _panel.LastTrick = first;
        // Two frames leave the first trick's slide unfinished when the second trick arrives.
        _bed.Host.Frames(2);
        _panel.LastTrick = second;
        _bed.Run(0.5f);

        Assert.Equal(
            ["CardSmallEight", "CardSmallNine", "CardSmallSeven", "CardSmallAce"],
            _panel.Cards.Select(c => c!.RankImage!.Sprite?.Name));
        Assert.True(_panel.Cards[2]!.Highlight!.ActiveSelf);
    }

    /// <summary>
    /// Plays are made in the order given, so the first tuple leads and sets the suit to follow. Of
    /// the bid, the trump is the part that decides who wins the trick; the tests pass seats
    /// explicitly and do not rely on a turn order.
    /// </summary>
    private Trick Trick(TrumpType trump, params (int Seat, CardSuitType Suit, CardRankType Rank)[] plays)
    {
        var trick = new Trick(new BidOffer(_players[0], false, trump, 80), false);
        foreach (var (seat, suit, rank) in plays)
        {
            trick.MakePlay(new Card(suit, rank), _players[seat]);
        }

        return trick;
    }
}
