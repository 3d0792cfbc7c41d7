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

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    /// <summary>The sound device, which says whether music and sounds can be heard at all.</summary>
    [Inject]
    public IAudioOutput AudioOutput { get; set; } = null!;

    [Inject]
    public IAmazonManager AmazonManager { get; set; } = null!;

    [Inject]
    public IAppleManager AppleManager { get; set; } = null!;

    [Inject]
    public IFacebookManager FacebookManager { get; set; } = null!;

    [Inject]
    public IGoogleManager GoogleManager { get; set; } = null!;

    [Inject]
    public IHelpshiftManager HelpshiftManager { get; set; } = null!;

    [Inject]
    public IPlatformManager PlatformManager { get; set; } = null!;

    /// <summary>The start-up, whose requests serve when they are not bound on their own.</summary>
    [Inject(Optional = true)]
    public IStartupManager? StartupManager { get; set; }

    /// <summary>The start-up's requests, when bound on their own; else those of <see cref="StartupManager"/>.</summary>
    [Inject(Optional = true)]
    public IStartupManagerInvokables? StartupRequests { get; set; }

    [Inject]
    public INetworkManager NetworkManager { get; set; } = null!;

    [Inject]
    public SettingsManager SettingsManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public BuildFlags BuildFlags { get; set; } = null!;

    [Inject]
    public IDeviceInfo DeviceInfo { get; set; } = null!;

    /// <summary>The program's resources, where the build leaves the "ClientVersion" resource with its build number.</summary>
    [Inject]
    public IResources Resources { get; set; } = null!;

    [Inject]
    public RunTimeConfigService RuntimeConfig { get; set; } = null!;

    public bool HasPersonalizedAdsEnabledOnShow => _hasPersonalizedAdsEnabledOnShow;

    private bool IsWebBuild => BuildFlags.IsWebBuild;

    private bool IsOnline => NetworkManager.IsOnline;

    private bool IsSystemFrench => IsFrench(DeviceInfo.SystemLanguage);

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
        view.LanguageSwitchButtonElement.OnStateChangedSignal.AddListener(on => SettingsManager.OnLanguageChanged(on));
        view.MusicSwitchButtonElement.OnStateChangedSignal.AddListener(on => SettingsManager.SetMusicActive(on));
        view.SoundSwitchButtonElement.OnStateChangedSignal.AddListener(on => SettingsManager.SetSoundActive(on));
        view.PerformanceSwitchButtonElement.OnStateChangedSignal.AddListener(OnPerformanceStateChanged);
        view.PersonalizedAdsSwitchButtonElement.OnStateChangedSignal.AddListener(on => SettingsManager.SetPersonalizedAdsActive(on));
        _hasPersonalizedAdsEnabledOnShow = SettingsManager.HasPersonalizedAdsEnabled;
        var buildNumber = Resources.Load<ClientVersion>(ClientVersion.ResourceName)?.BuildNumber;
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
        var now = SettingsManager.HasPersonalizedAdsEnabled;
        if (now != _hasPersonalizedAdsEnabledOnShow)
        {
            _hasPersonalizedAdsEnabledOnShow = now;
            AnalyticsManager.Track(PersonalizedAdsEvent, 1, new Dictionary<string, object>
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
            ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
        }
        else if (AmazonManager.IsLoggedIn)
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
        if (AppleManager.IsConnected)
        {
            ConfirmLogout("appleLogout", () => Startup.LogoutApple(SourceId));
        }
        else
        {
            Startup.AppleLogin();
        }
    }

    /// <summary>
    /// Without the Facebook SDK no login can start: the player is told that it is not available here, rather than
    /// that a login nobody started was cancelled.
    /// </summary>
    public void OnFacebookClicked()
    {
        PlayClick();
        if (FacebookManager.IsLoggedIn)
        {
            ConfirmLogout("facebookLogout", () => Startup.LogoutFacebook(SourceId));
        }
        else if (!FacebookManager.HasLoginSupport)
        {
            ViewManager.Create(UnavailableNotices.Unavailable(UnavailableNotices.FacebookMessageKey));
        }
        else
        {
            Startup.FacebookLogin();
        }
    }

    public void OnGoogleClicked()
    {
        PlayClick();
        if (GoogleManager.IsLoggedIn)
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
            ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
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
            ViewManager.Create(second);
        };
        ViewManager.Create(first);
    }

    public void OnHelpClicked()
    {
        PlayClick();
        HelpshiftManager.OpenGeneralHelp();
    }

    /// <summary>The legal-information page in the system's language, on every build: the desktop has no native imprint alert to show.</summary>
    public void OnImprintClicked()
    {
        PlayClick();
        PlatformManager.OpenUrl(ProductSite + (IsSystemFrench ? "/infos-legales/" : "/legal-info/"));
    }

    public void OnPrivacyClicked()
    {
        PlayClick();
        PlatformManager.OpenUrl(ProductSite + "/privacypolicy/" + LanguageFragment);
    }

    public void OnTermsClicked()
    {
        PlayClick();
        PlatformManager.OpenUrl(ProductSite + "/termsandconditions/" + LanguageFragment);
    }

    /// <summary>The development menu; the label takes taps only in a debug build.</summary>
    public void OnVersionClicked()
    {
        PlayClick();
        if (BuildFlags.IsDevelopmentBuild)
        {
            ViewManager.Create(ViewId.Development);
        }
    }

    public void OnPerformanceStateChanged(bool value)
    {
        SettingsManager.SetHighFramerateActive(value);
        RefreshPerformanceWarning();
    }

    public void OnHelpshiftManagerMessagesUnreadChanged() => RefreshHelpButton();

    /// <summary>The version: the app version, "+", the runtime configuration in lower case, "-", the build number.</summary>
    public string VersionText => DeviceInfo.AppVersion + "+" + RuntimeConfig.ConfigType.ToString().ToLowerInvariant() + "-" + _buildNumberString;

    public void RefreshAmazonButton() => ProviderButton(view.AmazonButtonElement, AmazonManager.HasLoginSupport,
        AmazonManager.IsLoggedIn ? "popup_settings.button.amazon.logout" : "popup_settings.button.amazon.login");

    public void RefreshAppleButton() => ProviderButton(view.AppleButtonElement, AppleManager.HasLoginSupport,
        AppleManager.IsConnected ? "popup_settings.button.apple.logout" : "popup_settings.button.apple.login");

    public void RefreshFacebookButton() => ProviderButton(view.FacebookButtonElement, !IsWebBuild,
        FacebookManager.IsLoggedIn ? "popup_settings.account.logout" : "startscreen.chooseAccount.benefits.button");

    public void RefreshGoogleButton() => ProviderButton(view.GoogleButtonElement, GoogleManager.HasLoginSupport,
        GoogleManager.IsLoggedIn ? "popup_settings.button.google.logout" : "popup_settings.button.google.login");

    /// <summary>Shown with the deletion flag on an iOS build or in the editor only; the desktop program is neither.</summary>
    public void RefreshDeleteButton() =>
        view.DeleteButtonElement.Node.SetActive(FeatureFlagManager.HasFeatureFlag(DeletionFlag) && BuildFlags.IsEditor);

    public void RefreshHelpButton()
    {
        var help = view.HelpButtonElement;
        help.Node.SetActive(!IsWebBuild);
        var unread = HelpshiftManager.MessagesUnread;
        help.NotificationElement?.SetVisible(unread > 0);
        help.NotificationElement?.SetValue(unread);
    }

    /// <summary>The battery warning of the high frame rate, on a phone's build only: the desktop program's computer is no phone to drain.</summary>
    public void RefreshPerformanceWarning() =>
        view.PerformanceWarningText.SetActive(!IsWebBuild && BuildFlags.IsPhoneBuild && SettingsManager.HasHighFramerateEnabled);

    /// <summary>The account group shows only with a provider button; the settings then align to the top, else to the middle.</summary>
    public void RefreshCenterContent()
    {
        var anyProvider = new[] { view.AmazonButtonElement, view.AppleButtonElement, view.FacebookButtonElement, view.GoogleButtonElement }
            .Any(b => b.Node.ActiveSelf);
        view.AccountVerticalLayoutGroup.Node.SetActive(anyProvider);
        view.SettingsVerticalLayoutGroup.ChildAlignment = anyProvider ? TextAnchor.UpperCenter : TextAnchor.MiddleCenter;
    }

    private string LanguageFragment => IsSystemFrench ? "#fr" : "#en";

    // The device names its language in English ("French"), as the localization reads it; a bare language code is
    // taken too, so that a platform reporting "fr" still gets the French pages.
    private static bool IsFrench(string? language) =>
        string.Equals(language, "French", StringComparison.OrdinalIgnoreCase) ||
        string.Equals(language, "fr", StringComparison.OrdinalIgnoreCase);

    private static void SetAudioSwitch(SettingsSwitchButtonElement element, bool audible, bool enabled)
    {
        element.SetStateInstant(audible && enabled);
        if (element.Button is { } button)
        {
            button.Interactable = audible;
        }
    }

    private void Refresh()
    {
        var settings = SettingsManager;
        view.LanguageSwitchButtonElement.SetStateInstant(LocalizationManager.GetLanguageCode() == "fr");
        // Without a sound device nothing can be heard: the two switches show off and take no tap, and a line says
        // why; the player's own choices stay stored for a later start that has a device.
        var audible = AudioOutput.IsAvailable;
        view.NoSoundDeviceText.SetActive(!audible);
        SetAudioSwitch(view.MusicSwitchButtonElement, audible, settings.HasMusicEnabled);
        SetAudioSwitch(view.SoundSwitchButtonElement, audible, settings.HasSoundEnabled);
        view.PerformanceSwitchButtonElement.SetStateInstant(settings.HasHighFramerateEnabled);
        view.PersonalizedAdsSwitchButtonElement.SetStateInstant(settings.HasPersonalizedAdsEnabled);
        view.PersonalizedAdsSwitchButtonElement.Node.SetActive(!IsWebBuild);
        var version = view.VersionButtonElement;
        version.SetText(VersionText);
        if (version.Button is { } button)
        {
            button.Interactable = BuildFlags.IsDevelopmentBuild;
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
        ViewManager.Create(alert);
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
}
