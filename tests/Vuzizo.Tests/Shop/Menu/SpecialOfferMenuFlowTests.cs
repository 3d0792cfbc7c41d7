/*
 * Runs SpecialOfferMenuFlow against a recording menu and checks which offer popup its scheduled
 * task opens. A test fills the offers and the configuration with Catalogue, calls OnShowDone so
 * that the flow can queue a task, and starts that task on the payment host's routines.
 * RecordingMenu keeps the queued tasks and the opened models, which the assertions read. The flow
 * shares the director, payment manager and flags with the tests, so changes made after
 * construction still reach it.
 */
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Payments;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Shop.Menu;
using Vuzizo.Shop.Offers;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Shop.Menu;

/// <summary>
/// The menu's special-offer task on the web build: queued at each show until an offer was shown, it opens the single
/// or the double offer of the configured type's purchasable chip offers, in the newer form while its flag is on, and
/// completes without a popup when the configuration or an offer is missing.
/// </summary>
public sealed class SpecialOfferMenuFlowTests : IDisposable
{
    private readonly PaymentBed _payments = new(PaymentPlatform.Web);
    private readonly RecordingMenu _menu = new();
    private readonly PresentFlags _flags = new();
    private readonly ServiceDirector _director;
    private readonly SpecialOfferMenuFlow _flow;

    public SpecialOfferMenuFlowTests()
    {
        _director = new ServiceDirector(_payments.Bus, new NoMenus());
        _flow = new SpecialOfferMenuFlow { ServiceDirector = _director, PaymentManager = _payments.Manager, FeatureFlags = _flags };
        // Has to come before OnShowDone, because the attached menu is where the flow queues its
        // task.
        _flow.Attach(_menu);
    }

    public void Dispose() => _payments.Dispose();

    /// <summary>
    /// The type goes into the business settings, where the flow compares it with the configured
    /// type. Goods other than chips make an offer that the flow must pass over even when its type
    /// fits.
    /// </summary>
    private static SyncShopPurchasableResponse Offer(string id, string type, string goods = "chips")
    {
        var offer = PaymentBed.Offer(id, 4.99f, PaymentConstant.CurrencyFacebookEur, (goods, 50000));
        offer.businessConfigs = [new ShopPurchasableBusinessConfig { name = "type", value = type }];
        return offer;
    }

    /// <summary>
    /// Supplies both inputs of the flow: the offers go to the payment manager and the wanted type
    /// to the director. With configured false, specialOffer is null. A test may call it again to
    /// change the catalogue between two shows.
    /// </summary>
    private void Catalogue(bool configured, params SyncShopPurchasableResponse[] offers)
    {
        _payments.Synchronise([PaymentBed.Category(PaymentConstant.CategorySpecialOffer, 0, offers)]);
        _director.Update(new AllUserData
        {
            configuration = new SyncGameConfigResponse
            {
                client_config = new ClientConfigResponse
                {
                    specialOffer = configured ? new OfferDefine { type = "Conversion", title = "offer.title", message = "offer.message", confirm = "offer.yes", cancel = "offer.no" } : null,
                },
            },
        });
    }

    /// <summary>
    /// The columns are the catalogue to build, whether the newer form's flag is on, the expected
    /// menu log, and whether an offer counts as shown.
    /// </summary>
    public static TheoryData<string, bool, string[], string> Cases() => new()
    {
        { "one", false, ["SpecialOfferPopupViewModel gold"], "shown" },
        { "one", true, ["SpecialOfferV2PopupViewModel gold"], "shown" },
        { "two", false, ["SpecialOfferDoublePopupViewModel gold,blue"], "shown" },
        { "two", true, ["SpecialOfferDoubleV2PopupViewModel gold,blue"], "shown" },
        { "none of its type", true, [], "not shown" },
        { "no configuration", true, [], "not shown" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheTask_OpensTheOffersOfItsType_InTheNewerFormUnderItsFlag(string catalogue, bool newer, string[] opened, string shown)
    {
        if (newer)
        {
            _flags.Names.Add(OfferChoice.NewPopupFlag);
        }

        // Each of these two fails for one reason only: silver has chips but another type, and
        // boosters has the right type but no chips.
        var silver = Offer("silver", "Other");
        var boosters = Offer("boosters", "Conversion", goods: "xp_booster_30");
        switch (catalogue)
        {
            case "one":
                // "conversion" here and "CONVERSION" below must both match the configured
                // "Conversion", so the comparison has to ignore case.
                Catalogue(true, Offer("gold", "conversion"), silver, boosters);
                break;
            case "two":
                // Silver stands between the two fitting offers, so the expected "gold,blue" also
                // checks that skipping it keeps the catalogue's order.
                Catalogue(true, Offer("gold", "CONVERSION"), silver, Offer("blue", "Conversion"));
                break;
            case "none of its type":
                Catalogue(true, silver, boosters);
                break;
            default:
                // Gold would fit by type and goods, so the missing configuration is the only
                // reason for showing nothing.
                Catalogue(false, Offer("gold", "Conversion"));
                break;
        }

        _flow.OnShowDone();
        var task = Assert.Single(_menu.Tasks);
        Assert.Equal(ScheduleId.MenuSpecialOffer, task.Id);
        task.Start(_payments.Host.Routines);
        _payments.Frames();

        Assert.Equal(opened, _menu.Opened);
        Assert.Equal(shown == "shown", _flow.HasShownSpecialOffer);
        // A shown offer leaves its task incomplete because RecordingMenu.Open does not call done;
        // without a popup the task has to complete by itself.
        Assert.Equal(shown != "shown", task.IsComplete);
        // Passes on an empty list, so it only says something in the cases that open a popup.
        Assert.All(_menu.Models, model => Assert.NotNull(model.OnDisposeAction));
    }

    [Fact]
    public void TheTask_WaitsForTheMenuOnlineInFocus_AndComesAgainAtEachShowUntilAnOfferWasShown()
    {
        // No offer fits at the first show, so the started task shows nothing and the flow must
        // queue another at the next show.
        Catalogue(true, Offer("gold", "Other"));
        _flow.OnShowDone();
        var first = _menu.Tasks[0];
        _menu.IsOnline = false;
        // Stored while the menu is offline, because IsExecutable follows the menu's current state:
        // the same task gives true at the end of the test.
        var offline = first.IsExecutable;
        _menu.IsOnline = true;
        first.Start(_payments.Host.Routines);

        Catalogue(true, Offer("gold", "Conversion"));
        _flow.OnShowDone();
        _menu.Tasks[1].Start(_payments.Host.Routines);
        // The third show comes after an offer was shown and must add nothing, which is why two
        // tasks are expected after three shows.
        _flow.OnShowDone();

        Assert.False(offline);
        Assert.True(first.IsExecutable);
        Assert.Equal(["SpecialOfferPopupViewModel gold"], _menu.Opened);
        Assert.Equal(2, _menu.Tasks.Count);
    }

    [Fact]
    public void OffTheWebBuild_NoTaskIsQueued()
    {
        using var mobile = new PaymentBed(PaymentPlatform.Android);
        // Shares the director and flags with the web flow, so the Android payment manager is what
        // differs. Only this flow's OnShowDone is called, so a task in the menu could come from no
        // other.
        var android = new SpecialOfferMenuFlow { ServiceDirector = _director, PaymentManager = mobile.Manager, FeatureFlags = _flags };
        android.Attach(_menu);

        android.OnShowDone();

        Assert.Empty(_menu.Tasks);
    }

    /// <summary>
    /// A menu that is visible, in focus and not disposed, with only IsOnline open to change. Tasks
    /// are stored and not run, so a test starts them itself.
    /// </summary>
    private sealed class RecordingMenu : IMenu
    {
        public List<ScheduledTask> Tasks { get; } = [];

        public List<string> Opened { get; } = [];

        public List<IViewModel> Models { get; } = [];

        public bool IsVisible => true;

        public bool IsInFocus => true;

        public bool IsOnline { get; set; } = true;

        public bool IsDisposed => false;

        public AllUserData? RecentAllUserData => null;

        /// <summary>
        /// Throws instead of returning null, so an unexpected use of the carousel shows up where it
        /// happens.
        /// </summary>
        public IMenuCarousel Carousel => throw new NotSupportedException("The offer task uses no carousel.");

        public IMenuButton Button(MenuButtonSlot slot) => throw new NotSupportedException("The offer task uses no button.");

        public void Refresh(MenuButtonSlot slot)
        {
        }

        public void PlayClick()
        {
        }

        public void OpenPresetAlert(ViewPresetId preset, Action? onCancel) => Opened.Add("alert " + preset);

        /// <summary>
        /// Completed tasks do not count, so a task that ended without an offer does not stand in
        /// the way of a new one.
        /// </summary>
        public bool HasTask(ScheduleId id) => Tasks.Exists(t => t.Id == id && !t.IsComplete);

        public void AddTask(ScheduledTask task) => Tasks.Add(task);

        public void Open<TView, TController>(ViewModel<TView, TController> model, Action done)
            where TView : UIView
            where TController : UIViewController<TView>
        {
            // Logs the type name and product ids, such as "SpecialOfferDoublePopupViewModel
            // gold,blue". An unlisted model logs "?" and so fails the comparison. The done
            // callback is left uncalled, as if the popup stayed open.
            Models.Add(model);
            Opened.Add(model.GetType().Name + " " + model switch
            {
                SpecialOfferPopupViewModel single => single.ProductId,
                SpecialOfferV2PopupViewModel single => single.ProductId,
                SpecialOfferDoublePopupViewModel both => string.Join(',', both.ProductIds),
                SpecialOfferDoubleV2PopupViewModel both => string.Join(',', both.ProductIds),
                _ => "?",
            });
        }

        public void OpenPiggyBankTutorial(Action onDispose, Action onError) => onDispose();
    }
}
