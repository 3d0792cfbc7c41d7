using Engine.Geometry;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Style;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Table.Stacks;

/// <summary>One small card of the last-trick panel: its rank and suit symbols on a background tinted for trumps, and the winner's mark.</summary>
public class UILastTrickCard : Component
{
    public Image? BackgroundImage { get; set; }

    public Image? RankImage { get; set; }

    public Image? SuitImage { get; set; }

    /// <summary>The mark of the card that won the trick.</summary>
    public Node? Highlight { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color TrumpColor { get; set; } = Color.White;

    /// <summary>The small rank's colour on a heart or a diamond, and on a spade or a club.</summary>
    public Color RedRankColor { get; set; } = Palette.CardRed;

    public Color BlackRankColor { get; set; } = Color.FromBytes(20, 20, 20);

    [Inject]
    public SpriteAtlasManager? AtlasManager { get; set; }

    /// <summary>Shows <paramref name="card"/> (hidden without one), tinted when it is of <paramref name="trump"/>, marked when it won.</summary>
    public void SetContent(Card? card, TrumpType trump, bool winner)
    {
        if (card is null)
        {
            Node.SetActive(false);
            return;
        }

        Node.SetActive(true);
        if (AtlasManager is { } atlases)
        {
            if (RankImage is not null)
            {
                // The small rank is drawn white to take the suit's colour.
                RankImage.Sprite = atlases.GetSprite("CardSmall" + card.Rank, SpriteAtlasId.Card);
                RankImage.Color = card.Suit is CardSuitType.Hearts or CardSuitType.Diamonds ? RedRankColor : BlackRankColor;
            }

            if (SuitImage is not null)
            {
                SuitImage.Sprite = atlases.GetSprite("CardSmall" + card.Suit, SpriteAtlasId.Card);
            }
        }

        if (BackgroundImage is not null)
        {
            BackgroundImage.Color = card.IsTrumpSuit(trump) ? TrumpColor : NormalColor;
        }

        Highlight?.SetActive(winner);
    }
}
