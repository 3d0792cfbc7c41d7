using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.Popups.FlyIn;
using System.Globalization;
using System.Numerics;
using Engine.Injection;
using Engine.Logging;
using Engine.Timing;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// What the four special offer popups share: their managers, the offered items looked up among the special offers,
/// the countdown labels, and the purchase with its chips fly-in, its complete link and its log line. A purchase takes
/// the whole view's input away until the popup has gone, so a second tap cannot buy again. Answers that arrive after
/// the popup has gone are ignored.
/// </summary>
public abstract class OfferPopupUIViewController<TView> : PopupUIViewController<TView>
    where TView : PopupUIView
{
    public const string DaysKey = "mainmenu.specialevent.countdown.days";
    public const string HoursKey = "mainmenu.specialevent.countdown.hours";
    public const string MinutesKey = "mainmenu.specialevent.countdown.minutes";
    public const string SecondsKey = "mainmenu.specialevent.countdown.seconds";
    public const string PurchaseFormat = "PurchaseItem: {0}, PaymentErrorId: {1}";

    protected bool isDisposed;

    [Inject]
    public PaymentManager PaymentManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    [Inject]
    public IClock Clock { get; set; } = null!;

    /// <summary>The store this build sells through, which decides how an unknown store error is logged.</summary>
    [Inject]
    public PaymentSettings PaymentSettings { get; set; } = null!;

    /// <summary>The collection, whose changes the popups that show packs follow while they are open.</summary>
    [Inject]
    public IOfferCollection OfferCollection { get; set; } = null!;

    /// <summary>The prefix of the popup's log lines: its controller's name.</summary>
    protected abstract string LogName { get; }

    /// <summary>The four unit labels of a countdown, localized.</summary>
    protected string[] LoadTimerLocales() =>
        [LocalizationManager.GetLocalized(DaysKey), LocalizationManager.GetLocalized(HoursKey), LocalizationManager.GetLocalized(MinutesKey), LocalizationManager.GetLocalized(SecondsKey)];

    public override void Initialize()
    {
        base.Initialize();
        if (this is IOfferRefresh)
        {
            OfferCollection.Changed += OnCollectionChanged;
        }
    }

    public override void Dispose()
    {
        isDisposed = true;
        OfferCollection.Changed -= OnCollectionChanged;

        base.Dispose();
    }

    private void OnCollectionChanged()
    {
        if (!isDisposed && this is IOfferRefresh refresh)
        {
            refresh.OnCollectionManagerUpdated();
        }
    }

    /// <summary>
    /// Buys <paramref name="productId"/>: the click-free part of the purchase every offer popup runs (input off, the
    /// click event, the store); on success the chips fly from <paramref name="positions"/>, the popup closes when they
    /// arrive and the complete link runs at the end; on any error one log line and the popup closes.
    /// </summary>
    protected void Purchase(string productId, Func<int> flownAmount, Func<IReadOnlyList<Vector2>> positions, string? completeAction)
    {
        if (view.CanvasGroup is { } group)
        {
            group.Interactable = false;
        }

        if (hasTracking)
        {
            TrackPopupDeeplinkClick(new Dictionary<string, object> { [DeeplinkIdProperty] = productId });
        }

        PaymentManager.Purchase(productId, PaymentSourceId.Popup, GetDeeplinkType() ?? string.Empty,
            () =>
            {
                if (isDisposed)
                {
                    return;
                }

                ChipsFlight.Fly(ViewManager, flownAmount(), positions(), () =>
                {
                    if (!isDisposed && !view.IsDestroyed)
                    {
                        EscapeBase();
                    }
                }, () => RunDeepLink(completeAction));
            },
            error =>
            {
                LogPurchaseError(productId, error);
                if (!isDisposed && !view.IsDestroyed)
                {
                    EscapeBase();
                }
            });
    }

    /// <summary>A cancelled dialogue (and an unknown error on the Amazon store) is an info line; every other error a warning.</summary>
    protected void LogPurchaseError(string productId, PaymentErrorId error)
    {
        var detail = string.Format(CultureInfo.InvariantCulture, PurchaseFormat, productId, error);
        if (error == PaymentErrorId.Cancelled)
        {
            EngineConsole.Log(LogName + " ## Purchase cancelled! " + detail);
        }
        else if (error == PaymentErrorId.Unknown && PaymentSettings.Platform == PaymentPlatform.Amazon)
        {
            EngineConsole.Log(LogName + " ## Purchase error! " + detail);
        }
        else
        {
            EngineConsole.LogWarning(LogName + " ## Purchase error! " + detail);
        }
    }

    /// <summary>The world centres of <paramref name="waypoints"/>, in order.</summary>
    protected static List<Vector2> Positions(IEnumerable<Engine.UI.Scene.RectTransform> waypoints) =>
        waypoints.Select(SpecialOfferItems.WorldCentre).ToList();
}
