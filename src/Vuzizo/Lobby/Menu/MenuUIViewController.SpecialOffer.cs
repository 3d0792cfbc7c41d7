/*
 * Queues a scheduled task that matches the configured special offer against the payment packages
 * and opens a popup for one product or for several. Every path has to end in the task's done
 * callback: the two early exits call it directly, the popups through one shared wrapper. Those
 * exits leave the shown flag false, so a later attempt can still succeed.
 */
using Framework.Core.V1;
using Engine.Injection;
using Vuzizo.App.Payments;
using Vuzizo.App.Schedule;
using Vuzizo.Shop;
using Vuzizo.Shop.Offers;

namespace Vuzizo.Lobby.Menu;

/// <summary>The web build's special offer, tried on every show of the menu until it has been shown once.</summary>
public partial class MenuUIViewController
{
    public const string MissingSpecialOfferError = "MenuUIViewController ## Missing special offer configuration in client_config!";
    public const string NoSpecialOfferInfo = "MenuUIViewController ## No special offer available!";
    public const string ChipsShopItem = "chips";

    private bool hasShownSpecialOffer;

    [Inject]
    public PaymentManager PaymentManager { get; set; } = null!;

    public bool HasShownSpecialOffer => hasShownSpecialOffer;

    /// <summary>
    /// The last lambda is the task's condition; it reads visibility, connection and focus whenever
    /// it is invoked, not when the task is queued.
    /// </summary>
    private void QueueSpecialOffer() => AddTask(new ScheduledTask(ScheduleId.MenuSpecialOffer, done =>
    {
        var offer = ServiceDirector.GameConfiguration?.client_config?.specialOffer;
        if (offer is null)
        {
            Log.Error(MissingSpecialOfferError);
            done();
            return;
        }

        // The offer type matches in any case, but the shop item name must match exactly: "Chips"
        // would not count.
        var items = PaymentManager.GetPaymentPackages(PaymentConstant.CategorySpecialOffer)
            .SelectMany(package => package.Items)
            .Where(item => string.Equals(item.ClientConfig.Type, offer.type, StringComparison.OrdinalIgnoreCase)
                && item.ShopItems.Any(s => s.Name == ChipsShopItem)
                && PaymentManager.IsPurchasable(item))
            .ToList();
        if (items.Count == 0)
        {
            Log.Info(NoSpecialOfferInfo);
            done();
            return;
        }

        // Set before the popup opens, so an offer whose popup then reports an error still counts
        // as shown.
        hasShownSpecialOffer = true;
        Log.Info("MenuUIViewController ## Show special offer");
        // Dispose, error and Open all receive this same callback, since more than one of them may
        // end the popup.
        var once = Once(done);
        if (items.Count == 1)
        {
            Open(new SpecialOfferPopupViewModel
            {
                CancelKey = offer.cancel,
                ConfirmKey = offer.confirm,
                MessageKey = offer.message,
                ProductId = items[0].ProductId,
                TitleKey = offer.title,
                OnDisposeAction = once,
                OnErrorAction = _ => once(),
            }, once);
        }
        else
        {
            // Three matches give three ids in package order; a missing id becomes an empty string,
            // so the list keeps its length.
            Open(new SpecialOfferDoublePopupViewModel
            {
                MessageKey = offer.message,
                ProductIds = items.Select(i => i.ProductId ?? string.Empty).ToList(),
                TitleKey = offer.title,
                OnDisposeAction = once,
                OnErrorAction = _ => once(),
            }, once);
        }
    }, () => IsMenuVisible && IsOnline && IsMenuInFocus));
}
