using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Shop.Offers;

/// <summary>The blocks of the newer offers: the contents element (the offer's picture over its pack rows) and the chips' balance box.</summary>
public static class OfferContents
{
    private static readonly Vector2 PackSize = new(72, 88);

    /// <summary>A paper well with the offer's picture and up to three pack rows below it.</summary>
    public static SpecialOfferV2ItemElement Build(Node parent, Vector2 size, Vector2 anchor, Vector2 offset)
    {
        var well = Ui.Box(parent, "Contents", size, anchor, offset);
        Ui.Fill(well, Palette.PaperShade, StyleSprites.Panel);
        var chips = OfferBlocks.Picture(well, "Picture", new Vector2(130), new Vector2(0.5f, 1), new Vector2(0, -Spacing.L));
        OfferBlocks.Chip(chips.Node, 8);
        var rows = Ui.Box(well, "Packs", new Vector2(size.X - 2 * Spacing.M, PackSize.Y), new Vector2(0.5f, 0), new Vector2(0, Spacing.M));
        var images = new List<LoaderImageElement>();
        var amounts = new List<ItemBalanceElement>();
        var layers = new List<Layer> { new(SpecialOfferV2ItemElement.PacksOffLayer) };
        var packs = new List<Node>();
        for (var i = 0; i < 3; i++)
        {
            var pack = Ui.Box(rows, "Pack" + i, PackSize, new Vector2(0.5f), new Vector2((i - 1) * (PackSize.X + Spacing.S), 0));
            var image = OfferBlocks.Picture(pack, "Picture", new Vector2(PackSize.X, PackSize.X), new Vector2(0.5f, 1));
            var card = Ui.Stretched(image.Node, "Card", 10);
            Ui.Fill(card, Palette.ButtonPrimary, StyleSprites.Panel);
            card.SiblingIndex = 0;
            amounts.Add(ItemBalanceBuilder.Build(pack, "Amount", new Vector2(0.5f, 0), Vector2.Zero, new Vector2(PackSize.X, 28), onPaper: true));
            images.Add(image);
            packs.Add(pack);
        }

        layers.Add(new Layer(SpecialOfferV2ItemElement.PacksPackX1Layer, packs[1]));
        layers.Add(new Layer(SpecialOfferV2ItemElement.PacksPackX2Layer, packs[0], packs[1]));
        layers.Add(new Layer(SpecialOfferV2ItemElement.PacksPackX3Layer, packs[0], packs[1], packs[2]));
        foreach (var pack in packs)
        {
            pack.SetActive(false);
        }

        var composition = rows.AddComponent<LayerComposition>();
        composition.CompositionName = "Packs";
        composition.Layers = [.. layers];
        var element = well.AddComponent<SpecialOfferV2ItemElement>();
        element.ChipsImageElement = chips;
        // One pack shows in the middle row: the first pack's amount and picture go there.
        element.PackImageElements = [images[1], images[0], images[2]];
        element.PackBalanceElements = [amounts[1], amounts[0], amounts[2]];
        element.PacksLayerComposition = composition;
        return element;
    }

    /// <summary>The item balance box of the chips, on paper.</summary>
    public static ItemBalanceElement ChipsBalance(Node parent, Vector2 size, Vector2 anchor, Vector2 offset) =>
        ItemBalanceBuilder.Build(parent, "ChipsBalance", anchor, offset, size, onPaper: true);
}
