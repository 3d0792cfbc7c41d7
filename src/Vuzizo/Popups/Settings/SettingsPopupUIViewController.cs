using Engine.Device;
using Engine.Injection;
using Engine.Resources;
using Engine.UI.Layout;
using Vuzizo.App.Configuration;
using Vuzizo.App.Flags;
using Vuzizo.App.Network;
using Vuzizo.App.Settings;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Services;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Amazon;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Apple;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Google;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups.Message;
using Vuzizo.Startup;

namespace Vuzizo.Popups.Settings;

/// <summary>
/// The settings popup: each switch changes its setting through the settings manager, the provider buttons log in or
/// (after a confirmation) out through the start-up, the account can be marked for deletion after two confirmations,
/// and support, the legal pages and, in a debug build, the development menu are a tap away. Labels and visibilities
/// are computed when it opens; a change of the personalised-ads setting is reported when it closes.
/// </summary>
public class SettingsPopupUIViewController : PopupUIViewController<SettingsPopupUIView>
{
    public const string SourceId = "settings";
    public const string DeletionFlag = "ACCOUNT_DELETION_ENABLED_ANDROID";
    public const string UndefinedBuild = "UNDEFINED";
    public const string PersonalizedAdsEvent = "Change_Personalized_Ads_Setting";

    /// <summary>The product's public web site, home of the legal, privacy and terms pages.</summary>
    public const string ProductSite = "https://www.vuzizo.com";

    private bool _hasPersonalizedAdsEnabledOnShow;
    private string _buildNumberString = UndefinedBuild;

    [Inject(Optional = true)]
    public IFeatureFlagManager? FeatureFlagManager { get; set; }

    [Inject(Optional = true)]
    public IAmazonManager? AmazonManager { get; set; }

    [Inject(Optional = true)]
    public IAppleManager? AppleManager { get; set; }

    [Inject(Optional = true)]
    public IFacebookManager? FacebookManager { get; set; }

    [Inject(Optional = true)]
    public IGoogleManager? GoogleManager { get; set; }

    [Inject(Optional = true)]
    public IHelpshiftManager? HelpshiftManager { get; set; }

    [Inject(Optional = true)]
    public IPlatformManager? PlatformManager { get; set; }

    [Inject(Optional = true)]
    public IStartupManager? StartupManager { get; set; }

    /// <summary>The start-up's requests, when bound on their own; else those of <see cref="StartupManager"/>.</summary>
    [Inject(Optional = true)]
    public IStartupManagerInvokables? StartupRequests { get; set; }

    [Inject(Optional = true)]
    public INetworkManager? NetworkManager { get; set; }

    [Inject]
    public SettingsManager? SettingsManager { get; set; }

    [Inject]
    public ViewManager? ViewManager { get; set; }

    [Inject(Optional = true)]
    public BuildFlags? BuildFlags { get; set; }

    [Inject(Optional = true)]
    public IDeviceInfo? DeviceInfo { get; set; }

    /// <summary>The program's resources, where the build leaves the "ClientVersion" resource with its build number.</summary>
    [Inject(Optional = true)]
    public IResources? Resources { get; set; }

    [Inject(Optional = true)]
    public RunTimeConfigService? RuntimeConfig { get; set; }

    public bool HasPersonalizedAdsEnabledOnShow => _hasPersonalizedAdsEnabledOnShow;

    private bool IsWebBuild => BuildFlags?.IsWebBuild == true;

    private bool IsOnline => NetworkManager?.IsOnline == true;

    private bool IsSystemFrench => string.Equals(DeviceInfo?.SystemLanguage, "fr", StringComparison.OrdinalIgnoreCase);

    private SettingsManager Settings => SettingsManager ?? throw new InvalidOperationException("The settings popup has no settings manager to change the settings with.");

    private ViewManager Views => ViewManager ?? throw new InvalidOperationException("The settings popup has no view manager to open its alerts with.");

    private IStartupManagerInvokables Startup => StartupRequests ?? StartupManager?.Invoke
        ?? throw new InvalidOperationException("The settings popup has no start-up manager to log in, out or delete the account with.");

    /// <summary>The popup base's set-up, the buttons and switches, the personalised-ads setting at opening and the build number.</summary>
    public override void Initialize()
    {
        base.Initialize();
        Listen(view.AmazonButtonElement, OnAmazonClicked);
        Listen(view.AppleButtonElement, OnAppleClicked);
        Listen(view.DeleteButtonElement, OnDeleteClicked);
        Listen(view.FacebookButtonElement, OnFacebookClicked);
        Listen(view.GoogleButtonElement, OnGoogleClicked);
        Listen(view.HelpButtonElement, OnHelpClicked);
        Listen(view.ImprintButtonElement, OnImprintClicked);
        Listen(view.PrivacyButtonElement, OnPrivacyClicked);
        Listen(view.TermsButtonElement, OnTermsClicked);
        Listen(view.VersionButtonElement, OnVersionClicked);
        view.LanguageSwitchButtonElement.OnStateChangedSignal.AddListener(on => Settings.OnLanguageChanged(on));
        view.MusicSwitchButtonElement.OnStateChangedSignal.AddListener(on => Settings.SetMusicActive(on));
        view.SoundSwitchButtonElement.OnStateChangedSignal.AddListener(on => Settings.SetSoundActive(on));
        view.PerformanceSwitchButtonElement.OnStateChangedSignal.AddListener(OnPerformanceStateChanged);
        view.PersonalizedAdsSwitchButtonElement.OnStateChangedSignal.AddListener(on => Settings.SetPersonalizedAdsActive(on));
        _hasPersonalizedAdsEnabledOnShow = Settings.HasPersonalizedAdsEnabled;
        var buildNumber = Resources?.Load<ClientVersion>(ClientVersion.ResourceName)?.BuildNumber;
        _buildNumberString = string.IsNullOrEmpty(buildNumber) ? UndefinedBuild : buildNumber;
        Subscribe<AmazonManagerLoginSuccessSignal>(_ => Escape());
        Subscribe<AppleManagerLoginSuccessSignal>(_ => Escape());
        Subscribe<FacebookManagerLoginSuccessSignal>(_ => Escape());
        Subscribe<GoogleManagerLoginSuccessSignal>(_ => Escape());
        Subscribe<HelpshiftManagerMessagesUnreadChangedSignal>(_ => OnHelpshiftManagerMessagesUnreadChanged());
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<SettingsPopupViewModel>() is { } model)
        {
            Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
            Refresh();
        }
    }

    /// <summary>The personalised-ads event when the setting changed since the opening, then the popup base's end.</summary>
    public override void Dispose()
    {
        var now = SettingsManager?.HasPersonalizedAdsEnabled ?? _hasPersonalizedAdsEnabledOnShow;
        if (now != _hasPersonalizedAdsEnabledOnShow)
        {
            _hasPersonalizedAdsEnabledOnShow = now;
            AnalyticsManager?.Track(PersonalizedAdsEvent, 1, new Dictionary<string, object>
            {
                ["personalized_ads_allowed"] = now,
                ["trigger"] = SourceId,
            }, null, AnalyticFlag.Pelorin);
        }

        base.Dispose();
    }

    public void OnAmazonClicked()
    {
        PlayClick();
        if (!IsOnline)
        {
            Views.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
        }
        else if (AmazonManager?.IsLoggedIn == true)
        {
            ConfirmLogout("amazonLogout", () => Startup.LogoutAmazon(SourceId));
        }
        else
        {
            Startup.AmazonLogin();
        }
    }

    public void OnAppleClicked()
    {
        PlayClick();
        if (AppleManager?.IsConnected == true)
        {
            ConfirmLogout("appleLogout", () => Startup.LogoutApple(SourceId));
        }
        else
        {
            Startup.AppleLogin();
        }
    }

    public void OnFacebookClicked()
    {
        PlayClick();
        if (FacebookManager?.IsLoggedIn == true)
        {
            ConfirmLogout("facebookLogout", () => Startup.LogoutFacebook(SourceId));
        }
        else
        {
            Startup.FacebookLogin();
        }
    }

    public void OnGoogleClicked()
    {
        PlayClick();
        if (GoogleManager?.IsLoggedIn == true)
        {
            ConfirmLogout("googleLogout", () => Startup.LogoutGoogle(SourceId));
        }
        else
        {
            Startup.GoogleLogin();
        }
    }

    /// <summary>Two confirmations, the second opened only once the first was confirmed and has gone; then the delayed deletion.</summary>
    public void OnDeleteClicked()
    {
        PlayClick();
        if (!IsOnline)
        {
            Views.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
            return;
        }

        var validated = false;
        var first = Keys(new AlertMessagePopupViewModel(), "deleteAccountDelayedValidation");
        first.OnConfirmAction = () => validated = true;
        first.OnDisposeAction = () =>
        {
            if (!validated)
            {
                return;
            }

            var second = Keys(new AlertMessagePopupViewModel(), "deleteAccountDelayedConfirmation");
            second.OnConfirmAction = () =>
            {
                Startup.DeleteAccountDelayed();
                Escape();
            };
            Views.Create(second);
        };
        Views.Create(first);
    }

    public void OnHelpClicked()
    {
        PlayClick();
        HelpshiftManager?.OpenGeneralHelp();
    }

    public void OnImprintClicked()
    {
        PlayClick();
        if (IsWebBuild)
        {
            PlatformManager?.OpenUrl(ProductSite + (IsSystemFrench ? "/infos-legales/" : "/legal-info/"));
        }
        else
        {
            PlatformManager?.OpenAlert(string.Empty, Text("preferences.imprint.description"), Text("generic.ok"));
        }
    }

    public void OnPrivacyClicked()
    {
        PlayClick();
        PlatformManager?.OpenUrl(ProductSite + "/privacypolicy/" + LanguageFragment);
    }

    public void OnTermsClicked()
    {
        PlayClick();
        PlatformManager?.OpenUrl(ProductSite + "/termsandconditions/" + LanguageFragment);
    }

    /// <summary>The development menu; the label takes taps only in a debug build.</summary>
    public void OnVersionClicked()
    {
        PlayClick();
        if (BuildFlags?.IsDevelopmentBuild == true)
        {
            Views.Create(ViewId.Development);
        }
    }

    public void OnPerformanceStateChanged(bool value)
    {
        Settings.SetHighFramerateActive(value);
        RefreshPerformanceWarning();
    }

    public void OnHelpshiftManagerMessagesUnreadChanged() => RefreshHelpButton();

    /// <summary>The version: the app version, "+", the runtime configuration in lower case, "-", the build number.</summary>
    public string VersionText
    {
        get
        {
            var type = RuntimeConfig?.ConfigType ?? RuntimeConfigType.Undefined;
            return (DeviceInfo?.AppVersion ?? string.Empty) + "+" + type.ToString().ToLowerInvariant() + "-" + _buildNumberString;
        }
    }

    public void RefreshAmazonButton() => ProviderButton(view.AmazonButtonElement, AmazonManager?.HasLoginSupport == true,
        AmazonManager?.IsLoggedIn == true ? "popup_settings.button.amazon.logout" : "popup_settings.button.amazon.login");

    public void RefreshAppleButton() => ProviderButton(view.AppleButtonElement, AppleManager?.HasLoginSupport == true,
        AppleManager?.IsConnected == true ? "popup_settings.button.apple.logout" : "popup_settings.button.apple.login");

    public void RefreshFacebookButton() => ProviderButton(view.FacebookButtonElement, !IsWebBuild,
        FacebookManager?.IsLoggedIn == true ? "popup_settings.account.logout" : "startscreen.chooseAccount.benefits.button");

    public void RefreshGoogleButton() => ProviderButton(view.GoogleButtonElement, GoogleManager?.HasLoginSupport == true,
        GoogleManager?.IsLoggedIn == true ? "popup_settings.button.google.logout" : "popup_settings.button.google.login");

    /// <summary>Shown with the deletion flag on an iOS build or in the editor only; the desktop program is neither.</summary>
    public void RefreshDeleteButton() =>
        view.DeleteButtonElement.Node.SetActive(FeatureFlagManager?.HasFeatureFlag(DeletionFlag) == true && BuildFlags?.IsEditor == true);

    public void RefreshHelpButton()
    {
        var help = view.HelpButtonElement;
        help.Node.SetActive(!IsWebBuild);
        var unread = HelpshiftManager?.MessagesUnread ?? 0;
        help.NotificationElement?.SetVisible(unread > 0);
        help.NotificationElement?.SetValue(unread);
    }

    public void RefreshPerformanceWarning() =>
        view.PerformanceWarningText.SetActive(!IsWebBuild && Settings.HasHighFramerateEnabled);

    /// <summary>The account group shows only with a provider button; the settings then align to the top, else to the middle.</summary>
    public void RefreshCenterContent()
    {
        var anyProvider = new[] { view.AmazonButtonElement, view.AppleButtonElement, view.FacebookButtonElement, view.GoogleButtonElement }
            .Any(b => b.Node.ActiveSelf);
        view.AccountVerticalLayoutGroup.Node.SetActive(anyProvider);
        view.SettingsVerticalLayoutGroup.ChildAlignment = anyProvider ? TextAnchor.UpperCenter : TextAnchor.MiddleCenter;
    }

    private string LanguageFragment => IsSystemFrench ? "#fr" : "#en";

    private void Refresh()
    {
        var settings = Settings;
        view.LanguageSwitchButtonElement.SetStateInstant(LocalizationManager?.GetLanguageCode() == "fr");
        view.MusicSwitchButtonElement.SetStateInstant(settings.HasMusicEnabled);
        view.SoundSwitchButtonElement.SetStateInstant(settings.HasSoundEnabled);
        view.PerformanceSwitchButtonElement.SetStateInstant(settings.HasHighFramerateEnabled);
        view.PersonalizedAdsSwitchButtonElement.SetStateInstant(settings.HasPersonalizedAdsEnabled);
        view.PersonalizedAdsSwitchButtonElement.Node.SetActive(!IsWebBuild);
        var version = view.VersionButtonElement;
        version.SetText(VersionText);
        if (version.Button is { } button)
        {
            button.Interactable = BuildFlags?.IsDevelopmentBuild == true;
        }

        RefreshAmazonButton();
        RefreshAppleButton();
        RefreshDeleteButton();
        RefreshFacebookButton();
        RefreshGoogleButton();
        RefreshHelpButton();
        RefreshPerformanceWarning();
        RefreshCenterContent();
    }

    /// <summary>The provider's logout confirmation; confirming logs out and closes the settings, cancelling closes only the alert.</summary>
    private void ConfirmLogout(string provider, Action logout)
    {
        var alert = Keys(new AlertMessagePopupViewModel(), provider);
        alert.OnConfirmAction = () =>
        {
            logout();
            Escape();
        };
        Views.Create(alert);
    }

    private static AlertMessagePopupViewModel Keys(AlertMessagePopupViewModel alert, string name)
    {
        alert.TitleKey = "popup.alertMessage.title." + name;
        alert.MessageKey = "popup.alertMessage.message." + name;
        alert.CancelKey = "popup.alertMessage.button.negative." + name;
        alert.ConfirmKey = "popup.alertMessage.button.positive." + name;
        return alert;
    }

    private static void ProviderButton(TextButtonElement button, bool shown, string key)
    {
        button.Node.SetActive(shown);
        button.SetLocaleKey(key);
    }

    private static void Listen(ButtonElement element, Action handler) => element.Button?.OnClick.AddListener(handler);

    private string Text(string key) => LocalizationManager?.GetLocalized(key) ?? key;
}
