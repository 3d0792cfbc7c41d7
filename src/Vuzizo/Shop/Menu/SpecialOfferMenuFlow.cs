/*
 * Opens an offer popup from the main menu by way of the menu's task queue. When a show is done,
 * OnShowDone checks the platform and hasShownSpecialOffer, then QueueSpecialOffer adds a task
 * whose body reads the configuration, asks OfferChoice for the items and opens the single or the
 * double popup. The field is set only after an item was found, so a show that ends without
 * configuration or items leaves the next one free to try again. The early exits call done
 * themselves, while the popup paths hand it on as a callback.
 */
using Engine.Injection;
using Framework.Core.V1;
using Vuzizo.App.Payments;
using Vuzizo.Game.Servers.Online;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.Services;
using Vuzizo.Shop.Offers;

namespace Vuzizo.Shop.Menu;

/// <summary>
/// The web build's special offer, which the main menu tries on every show until it has been shown once; with the newer
/// offer popups switched on it opens in their form.
/// </summary>
public sealed class SpecialOfferMenuFlow : MenuEntry, IMenuFlowEntry
{
    public const string MissingSpecialOfferError = "MenuUIViewController ## Missing special offer configuration in client_config!";
    public const string NoSpecialOfferInfo = "MenuUIViewController ## No special offer available!";

    private bool hasShownSpecialOffer;

    [Inject]
    public ServiceDirector ServiceDirector { get; set; } = null!;

    [Inject]
    public PaymentManager PaymentManager { get; set; } = null!;

    /// <summary>The feature flags; without them the newer offer popups are off.</summary>
    [Inject(Optional = true)]
    public IFeatureFlags? FeatureFlags { get; set; }

    public ScheduleId Task => ScheduleId.MenuSpecialOffer;

    public bool HasShownSpecialOffer => hasShownSpecialOffer;

    public void OnShowDone()
    {
        if (PaymentManager.Platform == PaymentPlatform.Web && !hasShownSpecialOffer)
        {
            QueueSpecialOffer();
        }
    }

    protected override IEnumerable<MenuRoute> MakeRoutes() => [MenuRoute.On(MenuMoment.ShowDone, OnShowDone)];

    private void QueueSpecialOffer()
    {
        var menu = Menu;
        // Configuration, items and flags are read inside the task body, so the choice follows the
        // state when the task runs, not when it was queued.
        menu.AddTask(new ScheduledTask(Task, done =>
        {
            var offer = ServiceDirector.GameConfiguration?.client_config?.specialOffer;
            if (offer is null)
            {
                Log.Error(MissingSpecialOfferError);
                done();
                return;
            }

            var items = OfferChoice.Candidates(PaymentManager, offer);
            if (items.Count == 0)
            {
                Log.Info(NoSpecialOfferInfo);
                done();
                return;
            }

            // Set before the popup is opened, so an offer that then ends in its error action still
            // counts as shown.
            hasShownSpecialOffer = true;
            Log.Info("MenuUIViewController ## Show special offer");
            // One wrapped callback serves dispose, error and Open, since more than one of them may
            // report the end of the same popup.
            var once = MenuTasks.Once(done);
            var newer = FeatureFlags?.HasFeatureFlag(OfferChoice.NewPopupFlag) ?? false;
            if (items.Count == 1)
            {
                var single = OfferChoice.Single(offer, items[0]);
                single.OnDisposeAction = once;
                single.OnErrorAction = _ => once();
                if (newer)
                {
                    menu.Open(single.ToV2(), once);
                }
                else
                {
                    menu.Open(single, once);
                }
            }
            else
            {
                // Takes any count from two up: three candidates give three product ids, in
                // catalogue order.
                var both = OfferChoice.Double(offer, items);
                both.OnDisposeAction = once;
                both.OnErrorAction = _ => once();
                if (newer)
                {
                    menu.Open(both.ToV2(), once);
                }
                else
                {
                    menu.Open(both, once);
                }
            }
        }, () => menu.IsVisible && menu.IsOnline && menu.IsInFocus));
    }
}
