/*
 * Creates the popup's tiles from templates while the offer is applied, instead of filling
 * ready-made ones. Apply looks up the products and calls GenerateTile for each one found, which
 * picks a template, instantiates it in the view's row, wires the button and records the tile. The
 * recorded list then decides whether the popup stays open and which tiles the two refresh signals
 * reach. A press goes through OnTileClicked to Purchase.
 */
using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.UI.Scene;
using Vuzizo.App.Payments;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The newer double offer popup: one tile for each of the first two products it knows, gold for the special-offer
/// look and blue for any other; without any tile the popup closes at once. A tile's press buys its product.
/// </summary>
public class SpecialOfferDoubleV2PopupUIViewController : OfferPopupUIViewController<SpecialOfferDoubleV2PopupUIView>, IOfferRefresh
{
    /// <summary>
    /// Compared exactly, case included; any other type, or none, gets the blue template.
    /// </summary>
    public const string SpecialOfferType = "SpecialOffer";

    /// <summary>
    /// Holds just the tiles that were fully set up, as GenerateTile adds each one in its last step.
    /// </summary>
    private readonly List<SpecialOfferV2TileElement> tiles = [];
    private SpecialOfferDoubleV2PopupViewModel? specialOfferDoubleV2PopupViewModel;

    /// <summary>
    /// Set by injection after construction, so it must not be used in a constructor.
    /// </summary>
    [Inject]
    public DiContainer Container { get; set; } = null!;

    public IReadOnlyList<SpecialOfferV2TileElement> Tiles => tiles;

    protected override string LogName => nameof(SpecialOfferDoubleV2PopupUIViewController);

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<SpecialOfferDoubleV2PopupViewModel>() is not { } model)
        {
            return;
        }

        Apply(model.GetPopupViewModel<Popups.PopupViewModelSnapshot>());
        specialOfferDoubleV2PopupViewModel = model;
        view.MessageTextElement.SetLocaleKey(string.IsNullOrEmpty(model.MessageKey) ? SpecialOfferDoublePopupUIViewController.DefaultMessageKey : model.MessageKey);
        view.TitleTextElement.SetLocaleKey(string.IsNullOrEmpty(model.TitleKey) ? SpecialOfferDoublePopupUIViewController.DefaultTitleKey : model.TitleKey);
        // The ids are cut to two before the lookup, so a third never stands in for an unknown one:
        // unknown, A, B gives a single tile for A.
        foreach (var productId in model.ProductIds.Take(2))
        {
            if (SpecialOfferItems.Find(PaymentManager, productId) is { } item)
            {
                GenerateTile(item);
            }
            else
            {
                EngineConsole.LogWarning(LogName + " ## Unknown product id! ProductId: " + productId);
            }
        }

        // Counts tiles and not known products, so a product whose template was missing also leads
        // to closing.
        if (tiles.Count == 0)
        {
            EngineConsole.LogWarning(LogName + " ## Tiles are undefined! ProductIds: " + string.Join(", ", model.ProductIds));
            EscapeInstantly();
        }
    }

    /// <summary>Makes the tile of <paramref name="value"/> from its look's template, wired to buy it.</summary>
    public void GenerateTile(PaymentItem value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (view.GetTemplate(value.ClientConfig.Type == SpecialOfferType) is not { } template)
        {
            // ShopItemTypes is the number of different item names: chips, chips and a pack count
            // as 2.
            EngineConsole.LogWarning(LogName + " ## The tile template is missing! " + string.Format(CultureInfo.InvariantCulture, "ProductId: {0}, ShopItemTypes: {1}",
                value.ProductId, value.ShopItems.Select(s => s.Name).Distinct(StringComparer.Ordinal).Count()));
            return;
        }

        var node = (Node)Container.InstantiateTemplate(template, view.TileContainer).Root;
        // The element is looked for on the root alone, so a template has to add it there. A
        // template without it throws and ends Apply.
        var tile = node.GetComponent<SpecialOfferV2TileElement>()
                   ?? throw new InvalidOperationException($"The offer tile template {template.Id} has no tile on its root.");
        // Wired here because the tile does not exist before Apply runs.
        tile.PriceButtonElement.Button?.OnClick.AddListener(() => OnTileClicked(tile));
        tile.Apply(value);
        tiles.Add(tile);
    }

    /// <summary>Buys the tile's product; the chips fly from its contents through the popup's waypoints.</summary>
    public void OnTileClicked(SpecialOfferV2TileElement value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (value.PaymentItem?.ProductId is not { } productId)
        {
            return;
        }

        // Kept for the lambdas, which Purchase runs later. The flight starts at the centre of the
        // tile's contents and then follows the waypoints in their order.
        var item = value.PaymentItem;
        value.SetInUse(true);
        Purchase(productId, () => SpecialOfferItems.FirstAmount(item),
            () => [SpecialOfferItems.WorldCentre(value.Item.Node.Transform), .. Positions(view.AnimationWaypoints)],
            specialOfferDoubleV2PopupViewModel?.CompleteAction);
    }

    public void OnCollectionManagerUpdated() => RefreshTiles();

    public void OnSynchronizationDone() => RefreshTiles();

    private void RefreshTiles()
    {
        foreach (var tile in tiles)
        {
            tile.Refresh();
        }
    }
}
