using Engine.Logging;
using Vuzizo.Accounts;
using Vuzizo.App.Manager;
using Vuzizo.App.Payments;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The conversion offer the web build's shop opens as it closes, for a ready player who pays nothing and bought
/// nothing in the store during the visit: the single or the double offer of the configured type.
/// </summary>
public sealed class ShopConversionOffer(PaymentSettings settings, Account account, IAppManager app, PaymentManager payments, ViewManager views,
    Vuzizo.Game.Servers.Online.IFeatureFlags? flags)
{
    public const string MissingOfferLog = "Missing conversion offer configuration in client_config!";
    public const string NoOfferLog = "No conversion offer available!";

    private readonly PaymentSettings _settings = settings ?? throw new ArgumentNullException(nameof(settings));
    private readonly Account _account = account ?? throw new ArgumentNullException(nameof(account));
    private readonly IAppManager _app = app ?? throw new ArgumentNullException(nameof(app));
    private readonly PaymentManager _payments = payments ?? throw new ArgumentNullException(nameof(payments));
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));

    /// <summary>Opens the offer when the build, the player and the visit call for it; <paramref name="hasPurchased"/> tells whether the store sold anything during the visit.</summary>
    public void Open(bool hasPurchased)
    {
        if (_settings.Platform != PaymentPlatform.Web || hasPurchased || !_account.IsReady || _account.UserPayTypeId != UserPayTypeId.NonPayingUser)
        {
            return;
        }

        if (_app.AllUserData?.configuration?.client_config?.conversionOffer is not { } offer)
        {
            EngineConsole.LogError(MissingOfferLog);
            return;
        }

        var candidates = OfferChoice.Candidates(_payments, offer);
        var newer = flags?.HasFeatureFlag(OfferChoice.NewPopupFlag) ?? false;
        if (candidates.Count == 0)
        {
            EngineConsole.Log(NoOfferLog);
        }
        else if (candidates.Count == 1)
        {
            var single = OfferChoice.Single(offer, candidates[0]);
            if (newer)
            {
                _views.Create(single.ToV2());
            }
            else
            {
                _views.Create(single);
            }
        }
        else
        {
            var both = OfferChoice.Double(offer, candidates);
            if (newer)
            {
                _views.Create(both.ToV2());
            }
            else
            {
                _views.Create(both);
            }
        }
    }
}
