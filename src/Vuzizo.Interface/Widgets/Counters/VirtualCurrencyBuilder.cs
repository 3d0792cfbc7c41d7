using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Interface.Widgets;

/// <summary>Builds the chip balance in the game's look: a gold chip and the amount in a felt well, with or without the add-chips button.</summary>
public static class VirtualCurrencyBuilder
{
    public static readonly Vector2 Size = new(300, 44);

    /// <summary>The chip balance hanging from the top centre of <paramref name="parent"/>, moved by <paramref name="offset"/>.</summary>
    public static VirtualCurrencyUIElement Build(Node parent, Vector2 offset, bool withAddButton = true)
    {
        var node = Ui.Box(parent, "Chips", Size, new Vector2(0.5f, 1), offset);
        var well = Ui.Fill(node, Palette.FeltDark, StyleSprites.Pill);
        well.RaycastTarget = false;
        var group = node.AddComponent<CanvasGroup>();
        var icon = Ui.Box(node, "Icon", new Vector2(40), new Vector2(0, 0.5f), new Vector2(2, 0));
        var iconImage = Ui.Fill(icon, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(icon, "Inner", 9), Palette.Walnut.WithAlpha(0.3f), StyleSprites.Circle);
        var label = Ui.Text(Ui.Box(node, "Amount", new Vector2(200, 44), new Vector2(0, 0.5f), new Vector2(52, 0)), "",
            TextStyle.Heading.WithColor(Palette.Gold), TextAnchor.MiddleLeft);
        label.Wrapping = Engine.UI.Text.TextWrapping.NoWrap;
        label.Node.AddComponent<LocaRichTextLabel>();
        var amount = label.Node.AddComponent<TextElement>();
        if (withAddButton)
        {
            var add = Ui.Button(node, "+", ButtonKind.Primary, new Vector2(40), "Add");
            var t = add.Node.Transform;
            t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(1, 0.5f);
            t.AnchoredPosition = new Vector2(-2, 0);
        }

        var chips = node.AddComponent<VirtualCurrencyUIElement>();
        chips.IconImage = iconImage;
        chips.AmountTextElement = amount;
        chips.Group = group;
        return chips;
    }
}
