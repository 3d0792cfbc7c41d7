/*
 * Fills the ready-made tiles of the popup's template with the offered products and starts a
 * purchase when one is pressed. Initialize ties each button to its tile, Apply hands the tiles
 * their payment items, and a press reads the item back from the tile. The tiles hold the product
 * state themselves: a null PaymentItem marks a tile that is free, gets hidden and ignores presses.
 * Both refresh signals end in RefreshTiles.
 */
using Engine.Logging;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The older double offer popup: each product id in order takes the next free tile of the template (extra ones are
/// skipped, unknown ones leave the tile free); without any tile filled the popup closes at once. A tile's press buys
/// its product; the tiles grey themselves out when their product cannot be bought.
/// </summary>
public class SpecialOfferDoublePopupUIViewController : OfferPopupUIViewController<SpecialOfferDoublePopupUIView>, IOfferRefresh
{
    public const string DefaultMessageKey = "popup.specialOfferDouble.message.default";
    public const string DefaultTitleKey = "popup.specialOfferDouble.title.default";

    private SpecialOfferDoublePopupViewModel? specialOfferDoublePopupViewModel;

    protected override string LogName => nameof(SpecialOfferDoublePopupUIViewController);

    public override void Initialize()
    {
        base.Initialize();
        foreach (var tile in view.TileUIElements)
        {
            // The listener captures the tile and not a product, so it can be added before Apply
            // has chosen what the tile sells.
            tile.ButtonElement.Button?.OnClick.AddListener(() => OnTileClicked(tile));
        }
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<SpecialOfferDoublePopupViewModel>() is not { } model)
        {
            return;
        }

        Apply(model.GetPopupViewModel<Popups.PopupViewModelSnapshot>());
        specialOfferDoublePopupViewModel = model;
        view.MessageTextElement.SetLocaleKey(string.IsNullOrEmpty(model.MessageKey) ? DefaultMessageKey : model.MessageKey);
        view.TitleTextElement.SetLocaleKey(string.IsNullOrEmpty(model.TitleKey) ? DefaultTitleKey : model.TitleKey);
        foreach (var productId in model.ProductIds)
        {
            // A free tile is looked for before the product is, so tile.Apply must set PaymentItem
            // for the next round to move on. With two tiles and the ids A, unknown, B, A takes the
            // first tile, the unknown id takes none and B gets the second.
            if (view.TileUIElements.FirstOrDefault(t => t.PaymentItem is null) is not { } tile)
            {
                EngineConsole.LogWarning("Payment item skipped, no tile available! ProductId: " + productId);
                continue;
            }

            if (SpecialOfferItems.Find(PaymentManager, productId) is not { } item)
            {
                EngineConsole.LogWarning("Unknown product id! ProductId: " + productId);
                continue;
            }

            tile.Apply(item);
        }

        foreach (var tile in view.TileUIElements)
        {
            tile.Node.SetActive(tile.PaymentItem is not null);
        }

        // Returning here also keeps the portrait from being loaded for a popup that is already
        // closing.
        if (view.TileUIElements.All(t => t.PaymentItem is null))
        {
            EngineConsole.LogWarning("Tiles are undefined! ProductIds: " + string.Join(", ", model.ProductIds));
            EscapeInstantly();
            return;
        }

        ApplyImage(view.PortraitImageElement, null, () =>
        {
            // The callback can run after the popup has gone, so the controller and the view are
            // both checked before the portrait is touched.
            if (!isDisposed && !view.IsDestroyed)
            {
                OfferBlocks.ShowOrHide(view.PortraitImageElement, view.PortraitImageElement.Image?.Sprite);
            }
        });
    }

    /// <summary>Buys the tile's product; the chips fly from its icon through the popup's waypoints.</summary>
    public void OnTileClicked(SpecialOfferTileUIElement value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (value.PaymentItem?.ProductId is not { } productId)
        {
            return;
        }

        // Keeps the pressed item in a local, because the amount and the path are worked out only
        // when Purchase calls the lambdas. CompleteAction, in contrast, is read at the press.
        var item = value.PaymentItem;
        value.SetInUse(true);
        Purchase(productId, () => SpecialOfferItems.FirstAmount(item),
            () => [SpecialOfferItems.WorldCentre(value.IconImageElement.Node.Transform), .. Positions(view.AnimationWaypoints)],
            specialOfferDoublePopupViewModel?.CompleteAction);
    }

    public void OnCollectionManagerUpdated() => RefreshTiles();

    public void OnSynchronizationDone() => RefreshTiles();

    private void RefreshTiles()
    {
        // Goes through hidden tiles too, so Refresh is also called on tiles without a payment
        // item.
        foreach (var tile in view.TileUIElements)
        {
            tile.Refresh();
        }
    }
}
