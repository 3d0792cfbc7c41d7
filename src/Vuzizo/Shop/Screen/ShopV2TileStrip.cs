using Engine.Injection;
using Engine.Logging;
using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.Interface.Widgets;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop.Screen;

/// <summary>
/// The shop's strip of tiles and its row of category links, built from the catalogue: the categories of the shop order,
/// their packages in the package order (unlisted last), a tile per shown item found again by its live item, expired
/// tiles kept grey, and one link per category with tiles. Tiles are never removed while the screen lives.
/// </summary>
public sealed class ShopV2TileStrip
{
    public const string SpecialOfferType = "SpecialOffer";

    private readonly List<ShopV2TileElement> _tiles = [];
    private readonly ShopV2Links _links = new();
    private readonly ShopV2UIView _view;
    private readonly DiContainer _container;
    private readonly PaymentManager _payments;
    private readonly IShopBonuses _bonuses;
    private readonly Action<ShopV2TileElement> _onTileClicked;
    private readonly Action<ShopV2LinkButtonElement> _onLinkClicked;

    public ShopV2TileStrip(ShopV2UIView view, DiContainer container, PaymentManager payments, IShopBonuses bonuses,
        Action<ShopV2TileElement> onTileClicked, Action<ShopV2LinkButtonElement> onLinkClicked)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _container = container ?? throw new ArgumentNullException(nameof(container));
        _payments = payments ?? throw new ArgumentNullException(nameof(payments));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _onTileClicked = onTileClicked ?? throw new ArgumentNullException(nameof(onTileClicked));
        _onLinkClicked = onLinkClicked ?? throw new ArgumentNullException(nameof(onLinkClicked));
    }

    /// <summary>Every tile made during this visit, in the order made.</summary>
    public IReadOnlyList<ShopV2TileElement> Tiles => _tiles;

    public ShopV2Links Links => _links;

    /// <summary>Builds the strip again from the catalogue in the given category and package orders.</summary>
    public void Refresh(IReadOnlyList<string> shopOrder, IReadOnlyList<string> packagesOrder)
    {
        ArgumentNullException.ThrowIfNull(shopOrder);
        ArgumentNullException.ThrowIfNull(packagesOrder);
        var shown = new HashSet<PaymentItem>();
        foreach (var category in shopOrder)
        {
            foreach (var package in _payments.GetPaymentPackages(category))
            {
                foreach (var item in package.Items)
                {
                    var existing = FindTile(item);
                    if (!IsShown(item))
                    {
                        continue;
                    }

                    shown.Add(item);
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

        foreach (var tile in _tiles)
        {
            tile.SetExpired(!shown.Contains(tile.PaymentItem!));
        }

        var kept = new List<string>();
        foreach (var (category, group) in ShopStripOrder.Arrange(_tiles, t => t.Category ?? string.Empty, t => t.PaymentItem!.PaymentPackage?.Name, shopOrder, packagesOrder))
        {
            kept.Add(category);
            var link = _links.Find(category) ?? GenerateLink(category);
            link.Node.SetAsLastSibling();
            foreach (var tile in group)
            {
                tile.Node.SetAsLastSibling();
            }
        }

        _links.RemoveAllBut(kept);
    }

    /// <summary>A new tile of the template for the item's number of kinds; an item of more kinds than any template holds is logged and gets none.</summary>
    public void GenerateTile(PaymentItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var kinds = PaymentUtility.GetPaymentItemTypes(item).Count;
        var template = _view.TileScrollRectElement.GetTemplate(kinds, item.ClientConfig.Type == SpecialOfferType);
        if (template is null)
        {
            EngineConsole.LogWarning($"ShopUIViewController ## No tile for the product {item.ProductId} of {kinds} item types!");
            return;
        }

        var node = template.Build(_view.TileScrollRectElement.Container!);
        var tile = node.GetComponent<ShopV2TileElement>()
            ?? throw new InvalidOperationException($"The tile template {template.Id} has no shop tile.");
        InjectAll(node);
        tile.ButtonElement!.Button!.OnClick.AddListener(() => _onTileClicked(tile));
        tile.Apply(item);
        _tiles.Add(tile);
    }

    /// <summary>A new link of the category at the end of the link row.</summary>
    public ShopV2LinkButtonElement GenerateLink(string category)
    {
        ArgumentNullException.ThrowIfNull(category);
        var node = _view.LinkTemplate.Build(_view.LinkContainer.Node);
        var link = node.GetComponent<ShopV2LinkButtonElement>()
            ?? throw new InvalidOperationException($"The link template {_view.LinkTemplate.Id} has no link button.");
        InjectAll(node);
        link.Button!.OnClick.AddListener(() => _onLinkClicked(link));
        link.Apply(category);
        _links.Add(link);
        return link;
    }

    /// <summary>The tile standing for this item now: for a video item the one of the same bonus, else the one of the same product, among the tiles' live items.</summary>
    private ShopV2TileElement? FindTile(PaymentItem item)
    {
        var bonus = item.ClientConfig.ActivityBonusId;
        return string.IsNullOrEmpty(bonus)
            ? _tiles.Find(t => string.IsNullOrEmpty(t.PaymentItem!.ClientConfig.ActivityBonusId) && t.PaymentItem.ProductId == item.ProductId)
            : _tiles.Find(t => string.Equals(t.PaymentItem!.ClientConfig.ActivityBonusId, bonus, StringComparison.Ordinal));
    }

    private bool IsShown(PaymentItem item)
    {
        var bonus = item.ClientConfig.ActivityBonusId;
        if (!string.IsNullOrEmpty(bonus))
        {
            // Read exactly as the tile reads it, so that a shown video item is always a video tile.
            return _bonuses.Find(bonus, ignoreCase: false) is not null && _bonuses.HasRewardedAdSupport;
        }

        return _payments.IsPurchasable(item) && item.ShopItems.Count > 0;
    }

    /// <summary>Gives every component of a new tile or link its services, as the view's own were given theirs.</summary>
    private void InjectAll(Engine.UI.Scene.Node node)
    {
        foreach (var component in node.GetComponentsInChildren<Engine.UI.Scene.Component>(includeInactive: true))
        {
            _container.Inject(component);
        }
    }
}
