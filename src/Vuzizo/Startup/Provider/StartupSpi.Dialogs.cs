/*
 * Puts the start-up's questions and notices before the player: sign-in, account override, backend
 * choice, alerts, terms, profile editor and notification permission. Each method turns its
 * arguments into a request, such as a StartupAlert or SignInChoices, and hands it to the view
 * manager or the platform manager. The methods do not wait for the player; the answer comes back
 * through the actions they were given. The code keeps no state of its own and reads the new-user
 * state, the account and the device language when a dialog is opened.
 */
using Vuzizo.Accounts;
using Vuzizo.App.Constants;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Startup.Provider;

public sealed partial class StartupSpi
{
    /// <summary>
    /// Sent as the "step" value of the funnel event when a new user reaches the sign-in screen, so
    /// changing the text changes what the analytics receive.
    /// </summary>
    public const string LoginScreenStep = "login_screen";

    /// <summary>The service's terms pages, in French and in English.</summary>
    public const string UrlTermsFr = "https://www.vuzizo.com/termsandconditions/#fr";

    public const string UrlTermsEn = "https://www.vuzizo.com/termsandconditions/#en";

    public void ShowAccountSelector(Action? onGuestSelected, Action? onFacebookSelected, Action? onAppleSelected, Action? onGoogleSelected, Action? onAmazonSelected)
    {
        // The step is tracked for new users only; the screen itself opens for both new and
        // returning ones.
        if (IsNewUser())
        {
            _analyticsManager.Track(Manager.StartupManager.FunnelEvent, 1, new Dictionary<string, object>
            {
                ["install_id"] = _platformManager.InstallId,
                ["step"] = LoginScreenStep,
            }, null, AnalyticFlag.Pelorin);
        }

        _viewManager.ShowSignIn(new SignInChoices(onGuestSelected, onFacebookSelected, onAppleSelected, onGoogleSelected, onAmazonSelected));
    }

    public void ShowAccountOverwriteConfirmation(Action? onAccepted, Action? onDeclined)
    {
        _viewManager.ShowAccountOverride(onAccepted, onDeclined);
        // The dialog is requested first and the preloader hidden after it, without waiting for the
        // player's choice.
        HidePreloader();
    }

    public void ShowBackendSelector(Action<RuntimeConfigType>? onSelected) => _viewManager.ShowBackendSelector(onSelected);

    /// <summary>The selector closes itself once a backend is chosen.</summary>
    public void HideBackendSelector()
    {
    }

    public void ShowFacebookWarning(Action? onDone) => ShowLoginCancelled("facebook", onDone);

    public void ShowGoogleWarning(Action? onDone) => ShowLoginCancelled("google", onDone);

    public void ShowAppleWarning(Action? onDone) => ShowLoginCancelled("apple", onDone);

    public void ShowAmazonWarning(Action? onDone) => ShowLoginCancelled("amazon", onDone);

    /// <summary>
    /// Closing the popup counts as cancelling: both run onCancel. ShowFatalError passes QuitApp for
    /// both actions, so confirming, cancelling and closing all quit.
    /// </summary>
    public void ShowWarning(ViewPresetId id, Action? onConfirm, Action? onCancel) =>
        _viewManager.ShowAlert(new StartupAlert { Preset = id, OnCloseAction = onCancel, OnCancelAction = onCancel, OnConfirmAction = onConfirm });

    /// <summary>
    /// No cancel text or cancel action is set; the player declines by closing the popup, which runs
    /// onCanceled.
    /// </summary>
    public void ShowBannedDeletion(Action? onAccepted, Action? onCanceled) =>
        _viewManager.ShowAlert(new StartupAlert
        {
            MessageKey = "popup.alertMessage.message.accountBannedDueDeletion",
            ConfirmKey = "popup.alertMessage.button.positive.accountBannedDueDeletion",
            OnConfirmAction = onAccepted,
            OnCloseAction = onCanceled,
        });

    /// <summary>Confirming opens the store page; the chart goes on once the popup is gone.</summary>
    public void ShowAppUpdate(Action? onAccepted) =>
        _viewManager.ShowAlert(new StartupAlert
        {
            TitleKey = "popup_versionCheck.headline",
            MessageKey = "popup_versionCheck.content",
            ConfirmKey = "popup_versionCheck.updatebutton",
            HasRemovedClose = true,
            IsCritical = true,
            OnConfirmAction = _platformManager.RequestUrlAppReview,
            OnDisposeAction = onAccepted,
        });

    /// <summary>The terms for a player new on this device, or their update for the others; the page's address in the message.</summary>
    public void ShowTermsAndConditions(Action? onAccepted)
    {
        // Only the exact value "French" selects the French page; German, for example, gets
        // UrlTermsEn.
        var url = _device.SystemLanguage == "French" ? UrlTermsFr : UrlTermsEn;
        // Read once, so that message, title, button and tracked type all describe the same case.
        var isNew = _isNewUser;
        var message = _localizationManager.GetLocalizedFormat(
            isNew ? "popup.alertMessage.message.termsAndConditions" : "popup.alertMessage.message.termsAndConditionsUpdated", url);
        // The message is already localised and holds the address, hence HasPlainMessageKey: it
        // must not be looked up as a key again. With the close button removed and no close or
        // cancel action set, onAccepted runs only on confirmation.
        _viewManager.ShowAlert(new StartupAlert
        {
            TitleKey = isNew ? "popup.alertMessage.title.termsAndConditions" : "popup.alertMessage.title.termsAndConditionsUpdated",
            MessageKey = message,
            HasPlainMessageKey = true,
            HasRemovedClose = true,
            ConfirmKey = isNew ? "popup.alertMessage.button.positive.termsAndConditions" : "popup.alertMessage.button.positive.termsAndConditionsUpdated",
            OnConfirmAction = onAccepted,
            Parameters =
            [
                new ViewParameter(ViewParameterId.Tracking, "True"),
                new ViewParameter(ViewParameterId.Type, isNew ? "terms_and_conditions_new_users" : "terms_and_conditions_old_users"),
            ],
        });
    }

    /// <summary>A player who still has a guest avatar or the guest name must choose his own.</summary>
    public void ShowProfileEditor(Action? onDone, Action? onError) =>
        _viewManager.ShowProfileEditor(new ProfileEditorRequest(
            AvatarHelper.IsGuestAvatar(_account.AvatarUrl),
            AccountUtils.HasGuestUserName(_account.Name),
            onDone,
            error =>
            {
                // Reached when the editor cannot be opened; the error is logged here because
                // onError carries no details. Otherwise onDone runs when the editor is disposed.
                Framework.Core.V1.Log.Error($"StartupSpi ## Could not create Profile Editor! Error: {error}");
                onError?.Invoke();
            },
            [new ViewParameter(ViewParameterId.Tracking, "True")]));

    /// <summary>
    /// onDone takes no argument, so the caller does not learn from it whether the permission was
    /// granted.
    /// </summary>
    public void ShowNotificationPermissionRequest(Action? onDone) =>
        _platformManager.RequestPermissionNotification([NotificationTypeId.Alert, NotificationTypeId.Badge, NotificationTypeId.Sound], onDone);

    /// <summary>
    /// The provider name becomes part of three localization keys, so it must match their lower-case
    /// spelling: "google" gives popup.alertMessage.title.googleLoginCancelled. Confirming and
    /// closing both run onDone, so the caller goes on either way.
    /// </summary>
    private void ShowLoginCancelled(string provider, Action? onDone) =>
        _viewManager.ShowAlert(new StartupAlert
        {
            TitleKey = $"popup.alertMessage.title.{provider}LoginCancelled",
            MessageKey = $"popup.alertMessage.message.{provider}LoginCancelled",
            ConfirmKey = $"popup.alertMessage.button.positive.{provider}LoginCancelled",
            OnCloseAction = onDone,
            OnConfirmAction = onDone,
        });
}
