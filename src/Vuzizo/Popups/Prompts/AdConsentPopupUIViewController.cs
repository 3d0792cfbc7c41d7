/*
 * Runs the personalised-ads question from its texts to the player's answer. Initialize wires the
 * three buttons once, and Apply keeps the view model and fills the view from it. An answer records
 * its kind in disposeId, invokes the model's action and calls Escape; OnDisposeAction later reads
 * disposeId to pick the matching deep link. Accepting first goes through the platform's tracking
 * step, which may finish later through a callback.
 */
using Engine.Device;
using Engine.Injection;
using Vuzizo.App.Constants;
using Vuzizo.App.Settings;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Prompts;

/// <summary>
/// Asks for the personalised-ads consent. Decline stores nothing; accept asks the platform for the tracking
/// permission where there is one (iOS) or stores the consent (Android), then closes; each answer's deep link runs
/// once the popup has gone. The privacy button opens the privacy policy in the device's language.
/// </summary>
public class AdConsentPopupUIViewController : PopupUIViewController<AdConsentPopupUIView>
{
    public const string LayerVersion1 = "Version1";
    public const string DefaultTitleKey = "popup.adConsent.title.default";
    public const string DefaultMessageKey = "popup.adConsent.message.default";
    public const string DefaultConfirmKey = "popup.adConsent.button.positive.default";
    public const string DefaultCancelKey = "popup.adConsent.button.negative.default";
    public const string PrivacyKey = "popup.adConsent.button.privacyPolicy";
    public const string ProductSite = Settings.SettingsPopupUIViewController.ProductSite;
    /// <summary>
    /// Compared with RunningPlatform by exact text; any other value takes the branch that stores
    /// nothing.
    /// </summary>
    public const string PlatformIos = "iOS";
    public const string PlatformAndroid = "Android";

    /// <summary>
    /// Null until Apply receives a model of this popup's type, so the handlers reach it with a null
    /// check and a click without it still closes the popup.
    /// </summary>
    private AdConsentPopupViewModel? adConsentViewModel;

    [Inject]
    public IPlatformManager PlatformManager { get; set; } = null!;

    [Inject]
    public SettingsManager SettingsManager { get; set; } = null!;

    [Inject]
    public IDeviceInfo DeviceInfo { get; set; } = null!;

    /// <summary>The running platform, which decides the tracking step; the build's own unless a test sets another.</summary>
    public string RunningPlatform { get; set; } = PlatformConstant.Platform;

    public override void Initialize()
    {
        base.Initialize();
        // Listeners are added here and not in Apply, so applying another model does not make one
        // click run a handler twice.
        view.CancelButtonElement.Button?.OnClick.AddListener(OnCancelClicked);
        view.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmClicked);
        view.PrivacyButtonElement.Button?.OnClick.AddListener(OnPrivacyClicked);
        view.LayerComposition.SetActiveLayer(LayerVersion1);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        // The field is overwritten even when the cast fails, so a model of another type also drops
        // the previous one's actions and links.
        adConsentViewModel = value.Cast<AdConsentPopupViewModel>();
        if (adConsentViewModel is not { } model)
        {
            return;
        }

        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        // A null or empty key falls back to the default: without a CancelKey the button shows the
        // text of "popup.adConsent.button.negative.default". The privacy button has no key in the
        // model and is the same for every popup.
        view.CancelButtonElement.SetText(LocalizationManager.GetLocalized(OrDefault(model.CancelKey, DefaultCancelKey)));
        view.ConfirmButtonElement.SetText(LocalizationManager.GetLocalized(OrDefault(model.ConfirmKey, DefaultConfirmKey)));
        view.PrivacyButtonElement.SetText(LocalizationManager.GetLocalized(PrivacyKey));
        view.MessageTextElement.SetText(LocalizationManager.GetLocalized(OrDefault(model.MessageKey, DefaultMessageKey)));
        view.TitleTextElement.SetText(LocalizationManager.GetLocalized(OrDefault(model.TitleKey, DefaultTitleKey)));
        SetInteractable(view.CancelButtonElement, !model.HasDisabledCancel);
        // This also sets the state of a confirm button that an earlier click had disabled.
        SetInteractable(view.ConfirmButtonElement, !model.HasDisabledConfirm);
    }

    public void OnCancelClicked()
    {
        PlayClick();
        if (hasTracking)
        {
            TrackPopupDismiss(CloseButtonTrigger);
        }

        // Must be set before Escape, because OnDisposeAction chooses the deep link by it. The
        // cancel action runs at once, the link only on disposal.
        disposeId = DisposeId.Cancel;
        adConsentViewModel?.OnCancelAction?.Invoke();
        Escape();
    }

    public void OnConfirmClicked()
    {
        PlayClick();
        // Disabled before the tracking step, since the permission request can stay open for a
        // while and a second click would start another one.
        SetInteractable(view.ConfirmButtonElement, false);
        if (hasTracking)
        {
            TrackPopupDeeplinkClick(new Dictionary<string, object> { [DeeplinkIdProperty] = GetDeeplinkType() ?? string.Empty });
        }

        RequestTrackingAuthorization(() =>
        {
            // The answer may arrive after the popup has been destroyed; then neither the confirm
            // action nor the closing runs.
            if (view is null || view.IsDestroyed)
            {
                return;
            }

            disposeId = DisposeId.Confirm;
            adConsentViewModel?.OnConfirmAction?.Invoke();
            Escape();
        });
    }

    public void OnPrivacyClicked()
    {
        PlayClick();
        // Leaves disposeId alone and does not close, so the player can still answer afterwards.
        // Only the exact text "French" picks the French page; null or any other language gives the
        // English one.
        PlatformManager.OpenUrl(PrivacyUrl(DeviceInfo.SystemLanguage));
    }

    /// <summary>The privacy policy of the product's site, in French for a French system, else in English.</summary>
    public static string PrivacyUrl(string? systemLanguage) =>
        ProductSite + (systemLanguage == "French" ? AppConstant.PrivacyPolicyPathFr : AppConstant.PrivacyPolicyPathEn);

    public override void OnDisposeAction()
    {
        // Without a recorded cancel or confirm, the base class decides what happens on disposal.
        switch (disposeId)
        {
            case DisposeId.Confirm:
                RunDeepLink(adConsentViewModel?.ConfirmAction);
                break;
            case DisposeId.Cancel:
                RunDeepLink(adConsentViewModel?.CancelAction);
                break;
            default:
                base.OnDisposeAction();
                break;
        }
    }

    /// <summary>iOS asks the player once (or takes an unavailable tracking as consent); Android stores the consent; elsewhere nothing.</summary>
    private void RequestTrackingAuthorization(Action done)
    {
        // Each branch must lead to done exactly once, because the confirm button is already
        // disabled and the popup closes only from that callback.
        switch (RunningPlatform)
        {
            case PlatformIos:
                var status = PlatformManager.TrackingAuthorizationStatus;
                if (status == TrackingAuthorizationId.NotDetermined)
                {
                    PlatformManager.RequestPermissionTracking(done);
                    // Returns because the platform now holds done; falling through would call it a
                    // second time.
                    return;
                }

                // Any other settled status stores nothing here and just goes on to done.
                if (status == TrackingAuthorizationId.NotAvailable)
                {
                    SettingsManager.SetPersonalizedAdsActive(true);
                }

                done();
                break;
            case PlatformAndroid:
                SettingsManager.SetPersonalizedAdsActive(true);
                done();
                break;
            default:
                done();
                break;
        }
    }

    private static string OrDefault(string? key, string fallback) => string.IsNullOrEmpty(key) ? fallback : key;

    private static void SetInteractable(ButtonElement element, bool on)
    {
        if (element.Button is { } button)
        {
            button.Interactable = on;
        }
    }
}
