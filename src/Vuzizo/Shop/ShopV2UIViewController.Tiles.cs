/*
 * Turns the catalogue into tiles and category links, and plays the shop's status animations.
 * RefreshTiles builds on the tiles and links left by earlier refreshes: it refills or adds tiles,
 * marks those without a shown item as expired, then puts everything in order. SetStatus runs one
 * sequence at a time through statusSequence; Intro leads on to Reset, and so does Grant, whose
 * steps BuildGrant makes from lastUsedTile. That field has to be set before Grant is asked for.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Payments;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Widgets;
using Vuzizo.Shop.Screen;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop;

public partial class ShopV2UIViewController
{
    public const string SpecialOfferType = "SpecialOffer";
    public const string JokerType = "joker";

    /// <summary>
    /// Builds the strip from the catalogue: the categories of the shop order, their packages in the package order
    /// (unlisted last), a tile per shown item found again by its live item, expired tiles kept grey, and one link per
    /// category with tiles.
    /// </summary>
    private void RefreshTiles()
    {
        // With no configuration both orders are empty, so no category is walked, no item counts as
        // shown and the tiles already made turn expired.
        var config = AppManager.AllUserData?.configuration?.shop_user_config;
        var shopOrder = config?.shopOrder ?? [];
        var packagesOrder = config?.shopPackagesOrder ?? [];
        var shown = new HashSet<PaymentItem>();
        foreach (var category in shopOrder)
        {
            foreach (var package in PaymentManager.GetPaymentPackages(category))
            {
                foreach (var item in package.Items)
                {
                    var existing = FindTile(item);
                    if (!IsShown(item))
                    {
                        // An item that is not shown stays out of the set, so a tile it already has
                        // is kept and turned grey below.
                        continue;
                    }

                    shown.Add(item);
                    // The template is chosen by the number of item types, so a tile is refilled
                    // only when that number is unchanged. An item that goes from 2 types to 3
                    // needs a new tile.
                    if (existing is not null && PaymentUtility.GetPaymentItemTypes(existing.PaymentItem!).Count == PaymentUtility.GetPaymentItemTypes(item).Count)
                    {
                        existing.Apply(item);
                    }
                    else
                    {
                        GenerateTile(item);
                    }
                }
            }
        }

        // This waits until all categories are walked, since the set is complete only then. It also
        // clears the grey from a tile whose item is shown again.
        foreach (var tile in tiles)
        {
            tile.SetExpired(!shown.Contains(tile.PaymentItem!));
        }

        var kept = new List<string>();
        foreach (var (category, group) in ShopStripOrder.Arrange(tiles, t => t.Category ?? string.Empty, t => t.PaymentItem!.PaymentPackage?.Name, shopOrder, packagesOrder))
        {
            kept.Add(category);
            var link = links.Find(category) ?? GenerateLink(category);
            // Moving each node to the end in turn leaves the siblings in arranged order: groups A
            // with a1 and a2, then B with b1, end as a1, a2, b1.
            link.Node.SetAsLastSibling();
            foreach (var tile in group)
            {
                tile.Node.SetAsLastSibling();
            }
        }

        links.RemoveAllBut(kept);
    }

    /// <summary>The tile standing for this item now: for a video item the one of the same bonus, else the one of the same product, among the tiles' live items.</summary>
    private ShopV2TileElement? FindTile(PaymentItem item)
    {
        // The product search passes over video tiles, so a video tile with the same product id is
        // not taken for a store item. Bonus ids are compared with case.
        var bonus = item.ClientConfig.ActivityBonusId;
        return string.IsNullOrEmpty(bonus)
            ? tiles.Find(t => string.IsNullOrEmpty(t.PaymentItem!.ClientConfig.ActivityBonusId) && t.PaymentItem.ProductId == item.ProductId)
            : tiles.Find(t => string.Equals(t.PaymentItem!.ClientConfig.ActivityBonusId, bonus, StringComparison.Ordinal));
    }

    /// <summary>
    /// A video item needs a known bonus and rewarded-ad support, and is not asked whether it can be
    /// bought. Any other item must be purchasable and hold at least one shop item.
    /// </summary>
    private bool IsShown(PaymentItem item)
    {
        var bonus = item.ClientConfig.ActivityBonusId;
        if (!string.IsNullOrEmpty(bonus))
        {
            // Read exactly as the tile reads it, so that a shown video item is always a video tile.
            return ActivityBonusManager.Find(bonus, ignoreCase: false) is not null && ActivityBonusManager.HasRewardedAdSupport;
        }

        return PaymentManager.IsPurchasable(item) && item.ShopItems.Count > 0;
    }

    private void GenerateTile(PaymentItem item)
    {
        var kinds = PaymentUtility.GetPaymentItemTypes(item).Count;
        var template = view.TileScrollRectElement.GetTemplate(kinds, item.ClientConfig.Type == SpecialOfferType);
        if (template is null)
        {
            EngineConsole.LogWarning($"ShopUIViewController ## No tile for the product {item.ProductId} of {kinds} item types!");
            return;
        }

        var node = template.Build(view.TileScrollRectElement.Container!);
        var tile = node.GetComponent<ShopV2TileElement>()
            ?? throw new InvalidOperationException($"The tile template {template.Id} has no shop tile.");
        // Services are injected before Apply, so that the components have them when the tile is
        // filled.
        InjectAll(node);
        tile.ButtonElement!.Button!.OnClick.AddListener(() => OnTileClicked(tile, 0));
        tile.Apply(item);
        // The tile joins the list only after Apply, because FindTile and RefreshTiles read the
        // PaymentItem of listed tiles without a null check.
        tiles.Add(tile);
    }

    private ShopV2LinkButtonElement GenerateLink(string category)
    {
        var node = view.LinkTemplate.Build(view.LinkContainer.Node);
        var link = node.GetComponent<ShopV2LinkButtonElement>()
            ?? throw new InvalidOperationException($"The link template {view.LinkTemplate.Id} has no link button.");
        InjectAll(node);
        link.Button!.OnClick.AddListener(() => OnLinkClicked(link));
        link.Apply(category);
        links.Add(link);
        return link;
    }

    /// <summary>Gives every component of a new tile or link its services, as the view's own were given theirs.</summary>
    private void InjectAll(Engine.UI.Scene.Node node)
    {
        // Inactive components are included, as parts that start hidden need their services too
        // once they are shown.
        foreach (var component in node.GetComponentsInChildren<Engine.UI.Scene.Component>(includeInactive: true))
        {
            Container.Inject(component);
        }
    }

    /// <summary>Ends the running status animation completed, then starts the one of <paramref name="status"/>.</summary>
    private void SetStatus(ShopV2StatusId status, Action? onDone = null)
    {
        // The old sequence is ended first, so that two status animations do not move the same
        // widgets together.
        TweenExtension.Finalize(statusSequence, TweenFinalizeId.Complete);
        var sequence = Own(Tween.Sequence().SetTarget(this));
        if (onDone is not null)
        {
            sequence.OnComplete(onDone);
        }

        statusSequence = sequence;
        StatusId = status;
        var strip = view.TileScrollRectElement;
        switch (status)
        {
            case ShopV2StatusId.Intro:
                // Set at the start rather than the end, so a status refresh during the intro does
                // not start it again.
                hasIntroPlayed = true;
                // The links stay closed to taps until the last step of Reset opens them.
                view.LinkGroup.BlocksRaycasts = false;
                sequence.Append(strip.AnimateIntro());
                sequence.AppendCallback(() => SetStatus(ShopV2StatusId.Reset));
                break;
            case ShopV2StatusId.Reset:
                // Both header boxes hide together, then the link row slides to x = 0, and only
                // then does input return.
                sequence.Append(view.PackItemBalanceElement.AnimateHide(1));
                sequence.Join(view.InventoryItemBalanceElement.AnimateHide(1));
                var links = view.LinkContainer;
                sequence.Append(Tween.To(() => links.AnchoredPosition.X, x => links.AnchoredPosition = links.AnchoredPosition with { X = x }, 0, 0.5f));
                sequence.AppendCallback(() =>
                {
                    strip.SetInputActive(true);
                    view.LinkGroup.BlocksRaycasts = true;
                });
                break;
            case ShopV2StatusId.Grant:
                BuildGrant(sequence);
                break;
        }
    }

    /// <summary>The goods of the last used tile fly into the header boxes; then the chips box shows the balance and the status resets.</summary>
    private void BuildGrant(Sequence sequence)
    {
        var strip = view.TileScrollRectElement;
        // Tiles and links take no input while the goods fly. The closing callback reopens the
        // tiles, and Reset reopens the links.
        strip.SetInputActive(false);
        view.LinkGroup.BlocksRaycasts = false;
        var tile = lastUsedTile!;
        var item = tile.PaymentItem!;
        var types = tile.Items.Where(i => i.ShopItems.Count > 0 || i.IsActivityBonus).Select(i => i.ItemType).ToList();
        // These two flags decide which header boxes appear. A tile with chips and a joker sets
        // packs but not others; a tile with chips alone sets neither, and the link row stays where
        // it is.
        var packs = types.Any(t => t is JokerType or InventoryConstant.ItemPacksGeneric);
        var others = types.Any(t => t is not (InventoryConstant.ItemChips or JokerType or InventoryConstant.ItemPacksGeneric or ShopV2ItemElement.NotSet));
        var chips = view.ChipItemBalanceElement;
        // For a price in chips the header counts down before the goods arrive: 1000 chips and a
        // price of 200 count to 800.
        if (item.Billing.Currency == InventoryConstant.ItemChips && tile.PriceBalanceElement is { } price)
        {
            sequence.Append(chips.AnimateAmount(chips.Amount - price.Amount, ItemBalanceElement.CountDuration));
        }

        if (packs || others)
        {
            var links = view.LinkContainer;
            var width = view.Node.Transform.Size.X;
            // The links leave to the right and are then placed one width to the left, so that
            // Reset brings them in from that side. With a width of 1000 they go to 1000, jump to
            // -1000 and later return to 0.
            var slide = Tween.Sequence()
                .Append(Tween.To(() => links.AnchoredPosition.X, x => links.AnchoredPosition = links.AnchoredPosition with { X = x }, width, 0.5f))
                .AppendCallback(() => links.AnchoredPosition = links.AnchoredPosition with { X = -width });
            if (packs)
            {
                slide.Append(view.PackItemBalanceElement.AnimateShow(1));
            }

            if (others)
            {
                // With packs the second box appears alongside the first. Without them it has to be
                // appended, so that it waits for the links to leave.
                if (packs)
                {
                    slide.Join(view.InventoryItemBalanceElement.AnimateShow(1));
                }
                else
                {
                    slide.Append(view.InventoryItemBalanceElement.AnimateShow(1));
                }
            }

            // Joined, so the links make room while the chips count down.
            sequence.Join(slide);
        }

        // The flights are joined in a sequence of their own, so they run together but start only
        // after the header boxes are in place.
        var flies = Tween.Sequence();
        foreach (var element in tile.Items)
        {
            if (element.ItemType == InventoryConstant.ItemChips)
            {
                // The item's own chips box is preferred, then the tile's; with neither, no chips
                // fly.
                var source = element.ChipsBalanceElement ?? tile.ItemBalanceElement;
                if (source is not null)
                {
                    flies.Join(source.AnimateTo(chips, view.Node, true, false, false, null));
                }
            }
            else if (element.ItemType != ShopV2ItemElement.NotSet)
            {
                var target = element.ItemType is JokerType or InventoryConstant.ItemPacksGeneric ? view.PackItemBalanceElement : view.InventoryItemBalanceElement;
                // Bounded by the item count and by the boxes present: 5 items with 3 boxes give at
                // most 3 flights, and empty slots are skipped.
                for (var i = 0; i < element.ItemCount && i < element.VirtualItemBalanceElements.Length; i++)
                {
                    if (element.VirtualItemBalanceElements[i] is { } box)
                    {
                        // The header box takes the type of the arriving goods. A negative amount
                        // becomes 0 first, so -1 starts from 0 while 3 stays 3.
                        target.SetItem(box.ItemType ?? element.ItemType, target.Amount < 0 ? 0 : target.Amount);
                        flies.Join(box.AnimateTo(target, view.Node, true, i > 0, true, null));
                    }
                }
            }
        }

        sequence.Append(flies);
        sequence.AppendInterval(1);
        sequence.AppendCallback(() =>
        {
            strip.SetInputActive(true);
            // The animated number is only for display, so the inventory's balance replaces it
            // before the status resets.
            chips.Amount = InventoryManager.ChipBalance;
            SetStatus(ShopV2StatusId.Reset);
        });
    }
}
