using Engine.Geometry;
using Vuzizo.Interface.Style;
using Vuzizo.Rules.Cards;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Stacks;

/// <summary>The small cards of the last-trick panel as the table builds them: the rank, drawn white, takes its suit's colour.</summary>
public sealed class UILastTrickCardTests
{
    [Theory]
    [InlineData(CardSuitType.Hearts, true)]
    [InlineData(CardSuitType.Diamonds, true)]
    [InlineData(CardSuitType.Spades, false)]
    [InlineData(CardSuitType.Clubs, false)]
    public void TheRank_ShowsInItsSuitsColour_NotInTheWhiteItIsDrawnIn(CardSuitType suit, bool red)
    {
        var table = new PlayingTable();
        var card = table.View.UILastTrick.Cards[2]!;

        card.SetContent(new Card(suit, CardRankType.Queen), TrumpType.None, false);

        Assert.Equal(red ? Palette.CardRed : Color.FromBytes(20, 20, 20), card.RankImage!.Color);
        Assert.Equal("CardSmallQueen", card.RankImage.Sprite!.Name);
    }
}
