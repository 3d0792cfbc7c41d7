using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The result of a standard, special-event or training game: headline on a gold or silver banderole over turning
/// rays, the two scores, the four players and the prize, with the chip balance that counts the prize in. It slides
/// in from the right and out to the left.
/// </summary>
public class ResultPopupUIView : ResultPanelUIView
{
    public Node? PrizeBlock { get; set; }

    /// <summary>The panel's height without the prize; 0 keeps the template's height whatever is shown.</summary>
    public float PanelHeight { get; set; }

    /// <summary>What the prize's row adds to <see cref="PanelHeight"/> when the prize shows.</summary>
    public float PrizeRowHeight { get; set; }

    public TextElement? PrizeTextElement { get; set; }

    public TextElement? ScoreLeftTextElement { get; set; }

    public TextElement? ScoreRightTextElement { get; set; }

    public TextElement? TitleTextElement { get; set; }

    /// <summary>Where the prize's chips fly from.</summary>
    public RectTransform? PrizeChipsRectTransform { get; set; }

    /// <summary>The tiles by relative seat: 0 the local player, 2 the partner.</summary>
    public List<ResultPlayerTileUIElement> PlayerTileUIElements { get; set; } = [];

    public Image? BanderoleImage { get; set; }

    public Sprite? BanderoleGoldSprite { get; set; }

    public Sprite? BanderoleSilverSprite { get; set; }

    /// <summary>The ribbon's tint for a win and a loss, over the sprites.</summary>
    public Color BanderoleGoldColor { get; set; } = Color.White;

    public Color BanderoleSilverColor { get; set; } = Color.White;

    /// <summary>Shows or hides the prize and sizes the panel to match, so that no empty row is left where it would be.</summary>
    public void ShowPrize(bool shown)
    {
        PrizeBlock?.SetActive(shown);
        if (PanelHeight > 0 && ContentRectTransform is { } panel)
        {
            panel.SizeDelta = new System.Numerics.Vector2(panel.SizeDelta.X, PanelHeight + (shown ? PrizeRowHeight : 0));
        }
    }

    public void SetBanderole(bool isWin)
    {
        if (BanderoleImage is { } banderole)
        {
            banderole.Sprite = (isWin ? BanderoleGoldSprite : BanderoleSilverSprite) ?? banderole.Sprite;
            banderole.Color = isWin ? BanderoleGoldColor : BanderoleSilverColor;
        }
    }
}
