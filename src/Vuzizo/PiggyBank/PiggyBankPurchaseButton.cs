using Vuzizo.Interface.Widgets;

namespace Vuzizo.PiggyBank;

/// <summary>
/// The purchase button's look: "free" with a ticket held, the store's price with a known store item, else only its
/// spinner until the store answers; armed, it takes taps again with its label back.
/// </summary>
public sealed class PiggyBankPurchaseButton
{
    public const string LoadingOnlyLayer = "LoadingOnly";
    public const string FreeKey = "piggyBank.purchase.button.free";

    // The button shows only its spinner while the store's price is unknown.
    private bool awaitingPrice;

    public void Update(LoaderTextButtonElement purchase, bool hasTicket, PiggyBankTicketOffer? offer)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        if (hasTicket)
        {
            awaitingPrice = false;
            purchase.Deactivate();
            purchase.SetLocaleKey(FreeKey);
        }
        else if (offer is null)
        {
            // No price yet: the button shows only its spinner, turning, until the store has answered.
            awaitingPrice = true;
            purchase.Activate();
            purchase.LoaderLayerComposition?.SetActiveLayer(LoadingOnlyLayer);
        }
        else
        {
            // The price has come while the button only loaded: its spinner stops and its label comes back.
            if (awaitingPrice)
            {
                awaitingPrice = false;
                purchase.Deactivate();
            }

            purchase.SetText(offer.LocalizedPrice);
        }
    }

    /// <summary>Loader off, label back, clickable, and <paramref name="onClick"/> its only listener.</summary>
    public void Arm(LoaderTextButtonElement purchase, Action onClick)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        ArgumentNullException.ThrowIfNull(onClick);
        awaitingPrice = false;
        purchase.Deactivate();
        purchase.LoaderLayerComposition?.SetActiveLayer(LoaderTextButtonElement.LoaderOffLayer);
        SetInteractable(purchase, true);
        purchase.Button?.OnClick.RemoveAllListeners();
        purchase.Button?.OnClick.AddListener(onClick);
    }

    public static void SetInteractable(ButtonElement element, bool value)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (element.Button is { } button)
        {
            button.Interactable = value;
        }
    }
}
