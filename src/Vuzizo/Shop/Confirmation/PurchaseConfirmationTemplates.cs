/*
 * Builds the popup's node tree and hands its parts to the view. Texts start empty and the price
 * button has no click handler, because the controller sets the title, price and clicks later. The
 * goods element is borrowed from a shop tile that is built only for this and then destroyed.
 */
using System.Numerics;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop.Confirmation;

/// <summary>The confirmation's template: the popups' veil and panel, the goods in the middle, the price on the one primary button.</summary>
public static class PurchaseConfirmationTemplates
{
    /// <summary>Only the shop opens it, with the item and its own actions; no id opens it.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<PurchaseConfirmationPopupViewModel, PurchaseConfirmationPopupUIView, PurchaseConfirmationPopupUIViewController>().Template(Build);

    private static PurchaseConfirmationParts Build(PurchaseConfirmationPopupUIView view)
    {
        var root = view.Node;
        // The view's SetInput looks for this group on the root and could not block touches without
        // it.
        root.AddComponent<CanvasGroup>();
        var parts = PopupFrame.Build(root, string.Empty, Shapes.PopupSize);
        var title = parts.Title.Node.AddComponent<Vuzizo.Interface.Localization.LocaRichTextLabel>();
        _ = title;
        var titleElement = parts.Title.Node.AddComponent<Vuzizo.Interface.Elements.TextElement>();
        // Links the element to the label it writes to.
        titleElement.Text = parts.Title;

        var item = ItemHolder(parts.Content);
        // The null handler is intended: the controller adds its confirm listener in Initialize.
        var priceButton = Ui.Button(parts.Buttons, string.Empty, ButtonKind.Primary, null, "Price");
        var price = ButtonElement.Attach<TextButtonElement>(priceButton);
        var label = priceButton.Node.GetComponentInChildren<Engine.UI.Widgets.Label>()!;
        label.Node.AddComponent<Vuzizo.Interface.Localization.LocaRichTextLabel>();
        var priceText = label.Node.AddComponent<Vuzizo.Interface.Elements.TextElement>();
        // ChipMarkup.SetText turns markup on only for an element with a label; without this link
        // the chip tag would not be drawn.
        priceText.Text = label;
        // The controller uses this element without a null check whenever it sets the price.
        price.TextElement = priceText;
        return new PurchaseConfirmationParts
        {
            BackgroundImage = parts.Scrim,
            ContentRectTransform = parts.Panel.Transform,
            ItemElement = item,
            PriceButtonElement = price,
            TitleTextElement = titleElement,
            CloseButton = parts.Close,
        };
    }

    /// <summary>The goods as a tile shows them, centred in the panel.</summary>
    private static ShopV2ItemElement ItemHolder(Engine.UI.Scene.Node content)
    {
        var tile = ShopTileTemplates.SmallBlue.Build(content);
        var element = tile.GetComponent<ShopV2TileElement>()!.Items[0];
        // Moves the element out before the tile is destroyed, otherwise it would go with it.
        element.Node.SetParent(content, keepWorld: false);
        var t = element.Node.Transform;
        // Anchors and pivot at 0.5 with a zero position put the element's middle on the panel
        // content's middle, whatever place it had in the tile.
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0.5f);
        t.AnchoredPosition = Vector2.Zero;
        tile.Destroy();
        return element;
    }
}
