using Engine.Tweening;
using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Widgets;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop.Screen;

/// <summary>
/// The steps of the shop's status animations: the strip's intro, the reset that hides the header's packs and items
/// boxes and brings the link row back, and the grant that flies a bought tile's goods into the header.
/// </summary>
public sealed class ShopV2StatusSequences(ShopV2UIView view, IInventoryManager inventory)
{
    public const string JokerType = "joker";

    private readonly ShopV2UIView _view = view ?? throw new ArgumentNullException(nameof(view));
    private readonly IInventoryManager _inventory = inventory ?? throw new ArgumentNullException(nameof(inventory));

    /// <summary>The link row stops taking input while the tiles fade in and the strip slides to its first tile.</summary>
    public void Intro(Sequence sequence)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        _view.LinkGroup.BlocksRaycasts = false;
        sequence.Append(_view.TileScrollRectElement.AnimateIntro());
    }

    /// <summary>The packs and items boxes fade out, the link row moves back to its place, then strip and links take input again.</summary>
    public void Reset(Sequence sequence)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        var strip = _view.TileScrollRectElement;
        sequence.Append(_view.PackItemBalanceElement.AnimateHide(1));
        sequence.Join(_view.InventoryItemBalanceElement.AnimateHide(1));
        var links = _view.LinkContainer;
        sequence.Append(Tween.To(() => links.AnchoredPosition.X, x => links.AnchoredPosition = links.AnchoredPosition with { X = x }, 0, 0.5f));
        sequence.AppendCallback(() =>
        {
            strip.SetInputActive(true);
            _view.LinkGroup.BlocksRaycasts = true;
        });
    }

    /// <summary>The goods of <paramref name="tile"/> fly into the header boxes; then the chips box shows the balance and <paramref name="reset"/> runs.</summary>
    public void Grant(Sequence sequence, ShopV2TileElement tile, Action reset)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        ArgumentNullException.ThrowIfNull(tile);
        ArgumentNullException.ThrowIfNull(reset);
        var strip = _view.TileScrollRectElement;
        strip.SetInputActive(false);
        _view.LinkGroup.BlocksRaycasts = false;
        var item = tile.PaymentItem!;
        var types = tile.Items.Where(i => i.ShopItems.Count > 0 || i.IsActivityBonus).Select(i => i.ItemType).ToList();
        var packs = types.Any(t => t is JokerType or InventoryConstant.ItemPacksGeneric);
        var others = types.Any(t => t is not (InventoryConstant.ItemChips or JokerType or InventoryConstant.ItemPacksGeneric or ShopV2ItemElement.NotSet));
        var chips = _view.ChipItemBalanceElement;
        if (item.Billing.Currency == InventoryConstant.ItemChips && tile.PriceBalanceElement is { } price)
        {
            sequence.Append(chips.AnimateAmount(chips.Amount - price.Amount, ItemBalanceElement.CountDuration));
        }

        if (packs || others)
        {
            sequence.Join(SlideLinksForBoxes(packs, others));
        }

        sequence.Append(Flies(tile));
        sequence.AppendInterval(1);
        sequence.AppendCallback(() =>
        {
            strip.SetInputActive(true);
            chips.Amount = _inventory.ChipBalance;
            reset();
        });
    }

    // The link row slides out to the right and waits on the left, so that the reset brings it in from the other side;
    // the boxes the goods fly to fade in where it stood.
    private Sequence SlideLinksForBoxes(bool packs, bool others)
    {
        var links = _view.LinkContainer;
        var width = _view.Node.Transform.Size.X;
        var slide = Tween.Sequence()
            .Append(Tween.To(() => links.AnchoredPosition.X, x => links.AnchoredPosition = links.AnchoredPosition with { X = x }, width, 0.5f))
            .AppendCallback(() => links.AnchoredPosition = links.AnchoredPosition with { X = -width });
        if (packs)
        {
            slide.Append(_view.PackItemBalanceElement.AnimateShow(1));
        }

        if (others)
        {
            if (packs)
            {
                slide.Join(_view.InventoryItemBalanceElement.AnimateShow(1));
            }
            else
            {
                slide.Append(_view.InventoryItemBalanceElement.AnimateShow(1));
            }
        }

        return slide;
    }

    // Chips fly into the chips box; jokers and packs into the packs box, every other item into the items box, one
    // icon per shown item.
    private Sequence Flies(ShopV2TileElement tile)
    {
        var chips = _view.ChipItemBalanceElement;
        var flies = Tween.Sequence();
        foreach (var element in tile.Items)
        {
            if (element.ItemType == InventoryConstant.ItemChips)
            {
                var source = element.ChipsBalanceElement ?? tile.ItemBalanceElement;
                if (source is not null)
                {
                    flies.Join(source.AnimateTo(chips, _view.Node, true, false, false, null));
                }
            }
            else if (element.ItemType != ShopV2ItemElement.NotSet)
            {
                var target = element.ItemType is JokerType or InventoryConstant.ItemPacksGeneric ? _view.PackItemBalanceElement : _view.InventoryItemBalanceElement;
                for (var i = 0; i < element.ItemCount && i < element.VirtualItemBalanceElements.Length; i++)
                {
                    if (element.VirtualItemBalanceElements[i] is { } box)
                    {
                        target.SetItem(box.ItemType ?? element.ItemType, target.Amount < 0 ? 0 : target.Amount);
                        flies.Join(box.AnimateTo(target, _view.Node, true, i > 0, true, null));
                    }
                }
            }
        }

        return flies;
    }
}
