using Engine.Geometry;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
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
                RankImage.Sprite = atlases.GetSprite("CardSmall" + card.Rank, SpriteAtlasId.Card);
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
