using Engine.Injection;
using Framework.Core.V1;
using Vuzizo.App.Payments;
using Vuzizo.App.Constants;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.Services;
using Vuzizo.Shop.Offers;

namespace Vuzizo.Shop.Menu;

/// <summary>The web build's special offer, which the main menu tries on every show until it has been shown once.</summary>
public sealed class SpecialOfferMenuFlow : MenuEntry, IMenuFlowEntry
{
    public const string MissingSpecialOfferError = "MenuUIViewController ## Missing special offer configuration in client_config!";
    public const string NoSpecialOfferInfo = "MenuUIViewController ## No special offer available!";
    public const string ChipsShopItem = "chips";

    /// <summary>The build's platform, read once (a field, so that both paths stay compiled).</summary>
    private static readonly bool IsWebBuild = PlatformConstant.IsWebGL;

    private bool hasShownSpecialOffer;

    [Inject]
    public ServiceDirector ServiceDirector { get; set; } = null!;

    [Inject]
    public PaymentManager PaymentManager { get; set; } = null!;

    public ScheduleId Task => ScheduleId.MenuSpecialOffer;

    public bool HasShownSpecialOffer => hasShownSpecialOffer;

    public void OnShowDone()
    {
        if (IsWebBuild && !hasShownSpecialOffer)
        {
            QueueSpecialOffer();
        }
    }

    protected override IEnumerable<MenuRoute> MakeRoutes() => [MenuRoute.On(MenuMoment.ShowDone, OnShowDone)];

    private void QueueSpecialOffer()
    {
        var menu = Menu;
        menu.AddTask(new ScheduledTask(Task, done =>
        {
            var offer = ServiceDirector.GameConfiguration?.client_config?.specialOffer;
            if (offer is null)
            {
                Log.Error(MissingSpecialOfferError);
                done();
                return;
            }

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

            hasShownSpecialOffer = true;
            Log.Info("MenuUIViewController ## Show special offer");
            var once = MenuTasks.Once(done);
            if (items.Count == 1)
            {
                menu.Open(new SpecialOfferPopupViewModel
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
                menu.Open(new SpecialOfferDoublePopupViewModel
                {
                    MessageKey = offer.message,
                    ProductIds = items.Select(i => i.ProductId ?? string.Empty).ToList(),
                    TitleKey = offer.title,
                    OnDisposeAction = once,
                    OnErrorAction = _ => once(),
                }, once);
            }
        }, () => menu.IsVisible && menu.IsOnline && menu.IsInFocus));
    }
}
