using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The result of a standard, special-event or training game: headline on a gold or silver banderole over turning
/// rays, the two scores, the four players and the prize, with the chip balance that counts the prize in. It slides
/// in from the right and out to the left.
/// </summary>
public class ResultPopupUIView : ResultPanelUIView, IBuiltView<ResultPopupParts>
{
    private ViewParts<ResultPopupParts> _parts;

    public Node PrizeBlock => _parts.Of(this).PrizeBlock;

    /// <summary>The panel's height without the prize; 0 keeps the template's height whatever is shown.</summary>
    public float PanelHeight { get; set; }

    /// <summary>What the prize's row adds to <see cref="PanelHeight"/> when the prize shows.</summary>
    public float PrizeRowHeight { get; set; }

    public TextElement PrizeTextElement => _parts.Of(this).PrizeTextElement;

    public TextElement ScoreLeftTextElement => _parts.Of(this).ScoreLeftTextElement;

    public TextElement ScoreRightTextElement => _parts.Of(this).ScoreRightTextElement;

    public TextElement TitleTextElement => _parts.Of(this).TitleTextElement;

    public RectTransform PrizeChipsRectTransform => _parts.Of(this).PrizeChipsRectTransform;

    public List<ResultPlayerTileUIElement> PlayerTileUIElements => _parts.Of(this).PlayerTileUIElements;

    public Image BanderoleImage => _parts.Of(this).BanderoleImage;

    /// <summary>The ribbon's picture for a win and a loss; without them the ribbon keeps its own and only its tint changes.</summary>
    public Sprite? BanderoleGoldSprite { get; set; }

    public Sprite? BanderoleSilverSprite { get; set; }

    /// <summary>The ribbon's tint for a win and a loss, over the sprites.</summary>
    public Color BanderoleGoldColor { get; set; } = Color.White;

    public Color BanderoleSilverColor { get; set; } = Color.White;

    /// <summary>Shows or hides the prize and sizes the panel to match, so that no empty row is left where it would be.</summary>
    public void ShowPrize(bool shown)
    {
        PrizeBlock.SetActive(shown);
        if (PanelHeight > 0 && ContentRectTransform is { } panel)
        {
            panel.SizeDelta = new System.Numerics.Vector2(panel.SizeDelta.X, PanelHeight + (shown ? PrizeRowHeight : 0));
        }
    }

    public void SetBanderole(bool isWin)
    {
        var banderole = BanderoleImage;
        banderole.Sprite = (isWin ? BanderoleGoldSprite : BanderoleSilverSprite) ?? banderole.Sprite;
        banderole.Color = isWin ? BanderoleGoldColor : BanderoleSilverColor;
    }

    public void Build(ResultPopupParts parts) => _parts.Set(parts, this);
}
