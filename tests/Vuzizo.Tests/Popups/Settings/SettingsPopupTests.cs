using Engine.Device;
using Engine.Resources;
using Engine.Signals;
using Fixtures.Audio;
using Fixtures.GameClient;
using Vuzizo.App.Configuration;
using Vuzizo.App.DeepLinks;
using Vuzizo.App.Flags;
using Vuzizo.App.Network;
using Vuzizo.App.Settings;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Services;
using Vuzizo.Integrations.Amazon;
using Vuzizo.Integrations.Apple;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Google;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;
using Vuzizo.Popups.Message;
using Vuzizo.Popups.Settings;
using Vuzizo.Startup;
using Vuzizo.Tests.App.DeepLinks;
using Vuzizo.Tests.GamePlay;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Popups.Settings;

/// <summary>The settings popup: what it shows on each build, its switches, the logouts and the deletion behind their alerts, and the personalised-ads event.</summary>
public sealed class SettingsPopupTests
{
    // The link bed first: the popups' host, made after it, is the one the engine's ambient context names.
    private readonly DeepLinkBed _links = new DeepLinkBed().InMenu();
    private readonly PopupBed _bed = new();
    private readonly StorageBed _storage = new();
    private readonly LocalStorageManager _preferences;
    private readonly SettingsManager _settings;
    private readonly StandInFacebook _facebook = new();
    private readonly StandInGoogle _google = new();
    private readonly StandInAmazon _amazon = new();
    private readonly StandInApple _apple = new();
    private readonly StandInHelpshift _help = new();
    private readonly StandInPlatform _platform;
    /// <summary>
    /// Online unless a test says otherwise, so only the offline case has to touch it.
    /// </summary>
    private readonly FakeNetwork _network = new() { IsOnline = true };
    private readonly FakeFlags _flags = new();
    /// <summary>
    /// Records the logins, logouts and deletions the popup asks for, which lets a test also prove
    /// that nothing was asked.
    /// </summary>
    private readonly Requests _startup = new();
    /// <summary>
    /// This field and the two below are bound inside Open, not in the constructor, so a test can
    /// replace them first; a replacement made after Open would not reach the container.
    /// </summary>
    private IResources _resources;
    private LoopbackDevice _device = new() { AppVersion = string.Empty };
    private IAudioOutput _audio = new RecordingAudioOutput();

    public SettingsPopupTests()
    {
        _preferences = _storage.Start();
        _platform = new StandInPlatform(_preferences);
        _resources = new ResourceLoader([], _bed.Host.Dispatcher);
        _settings = new SettingsManager(new Switches(), _bed.Texts, _preferences, new FakePlatform(), new Frames(), _bed.Bus);
        // The signals are declared on the bed's bus before the popup is opened and before a test
        // fires one of them.
        foreach (var declare in new Action[]
        {
            () => _bed.Bus.DeclareSignal<AmazonManagerLoginSuccessSignal>(), () => _bed.Bus.DeclareSignal<AppleManagerLoginSuccessSignal>(),
            () => _bed.Bus.DeclareSignal<FacebookManagerLoginSuccessSignal>(), () => _bed.Bus.DeclareSignal<GoogleManagerLoginSuccessSignal>(),
            () => _bed.Bus.DeclareSignal<HelpshiftManagerMessagesUnreadChangedSignal>(),
        })
        {
            declare();
        }

        // Instances are bound rather than types, so the popup's controller works with the same
        // objects the tests configure and inspect.
        var c = _bed.Container;
        c.Bind<SettingsManager>().FromInstance(_settings);
        c.Bind<IFacebookManager>().FromInstance(_facebook);
        c.Bind<IGoogleManager>().FromInstance(_google);
        c.Bind<IAmazonManager>().FromInstance(_amazon);
        c.Bind<IAppleManager>().FromInstance(_apple);
        c.Bind<IHelpshiftManager>().FromInstance(_help);
        c.Bind<IPlatformManager>().FromInstance(_platform);
        c.Bind<INetworkManager>().FromInstance(_network);
        c.Bind<IFeatureFlagManager>().FromInstance(_flags);
        c.Bind<IStartupManagerInvokables>().FromInstance(_startup);
        c.Bind<DeepLinkManager>().FromInstance(_links.Manager);
    }

    /// <summary>
    /// Looked up in the bed on each read, so it is meant for use after Open and while the popup is
    /// still up.
    /// </summary>
    private SettingsPopupUIView View => _bed.View<SettingsPopupUIView>();

    /// <summary>
    /// Binds the build-dependent services, starts the bed, creates the popup and runs the clock
    /// through its slide, so a test begins with the popup at rest. Whatever a case varies must be
    /// set before this call. The returned controller is needed only where a test calls it directly;
    /// the others go through the view.
    /// </summary>
    private SettingsPopupUIViewController Open(BuildFlags? flags = null, IReadOnlyList<ViewParameter>? parameters = null)
    {
        var build = flags ?? new BuildFlags();
        _bed.Container.Bind<BuildFlags>().FromInstance(build);
        _bed.Container.Bind<IResources>().FromInstance(_resources);
        _bed.Container.Bind<IDeviceInfo>().FromInstance(_device);
        _bed.Container.Bind<IAudioOutput>().FromInstance(_audio);
        // Built here and not in the constructor because it takes both the resources a test may
        // have swapped and this case's build flags.
        _bed.Container.Bind<RunTimeConfigService>().FromInstance(new RunTimeConfigService(_resources, _preferences, _bed.Bus, build));
        _bed.Start();
        // Without parameters a plain view model is enough; the close-link test passes on the ones
        // its deep link produced.
        _bed.Manager.Create(parameters is null ? new SettingsPopupViewModel() : ViewModel.Get<SettingsPopupViewModel>([.. parameters]));
        _bed.Run(SettingsPopupUIView.MoveDuration);
        return View.Node.GetComponent<UIViewInstaller<SettingsPopupUIView, SettingsPopupUIViewController>>()!.UIViewController!;
    }

    /// <summary>
    /// Names the given controls that are present and switched on, in the order they are asked for,
    /// so an expected list must keep that order. Only the node's own active flag counts: a control
    /// under a hidden parent would still be listed.
    /// </summary>
    private List<string> Shown(params Func<SettingsPopupUIView, Engine.UI.Scene.Component?>[] parts) =>
        parts.Select(p => p(View)).Where(c => c is { Node.ActiveSelf: true }).Select(c => c!.Node.Name).ToList();

    public static TheoryData<bool, bool, string[]> Builds => new()
    {
        // web build, Google and Amazon logins supported -> the optional controls shown
        { false, true, ["Facebook", "Google", "Amazon", "Apple", "Help", "Switch"] },
        { false, false, ["Facebook", "Apple", "Help", "Switch"] },
        { true, true, ["Google", "Amazon", "Apple"] },
    };

    [Theory]
    [MemberData(nameof(Builds))]
    public void TheControls_ShowByBuildAndByWhatTheLoginsSupport_AndTheDeletionStaysHiddenOnTheDesktop(bool web, bool supported, string[] shown)
    {
        // With the deletion flag on, the missing delete button in each row comes from the build
        // and not from the flag.
        _flags.Flags.Add(SettingsPopupUIViewController.DeletionFlag);
        _google.HasLoginSupport = _amazon.HasLoginSupport = supported;

        Open(new BuildFlags(IsWebBuild: web));

        // The delete button is asked for last and stands in no expected row. On the web build with
        // support, Facebook, Help and the ads switch drop out, leaving Google, Amazon and Apple.
        Assert.Equal(shown, Shown(v => v.FacebookButtonElement, v => v.GoogleButtonElement, v => v.AmazonButtonElement, v => v.AppleButtonElement,
            v => v.HelpButtonElement, v => v.PersonalizedAdsSwitchButtonElement, v => v.DeleteButtonElement));
        Assert.True(View.AccountVerticalLayoutGroup!.Node.ActiveSelf);
    }

    [Fact]
    public void WithoutAnyLogin_TheAccountGroupHides_AndTheSettingsCentre()
    {
        // The web build already hides Facebook, so switching off these three leaves the account
        // group with nothing to show.
        _google.HasLoginSupport = _amazon.HasLoginSupport = _apple.HasLoginSupport = false;

        Open(new BuildFlags(IsWebBuild: true));

        Assert.False(View.AccountVerticalLayoutGroup!.Node.ActiveSelf);
        Assert.Equal(Engine.UI.Layout.TextAnchor.MiddleCenter, View.SettingsVerticalLayoutGroup!.ChildAlignment);
    }

    [Fact]
    public void TheSwitches_TakeTheSettingsSilently_AndATapChangesTheSettingAndTheWarningAtOnce()
    {
        // Stored as off before opening: the switch must come up off, and filling it must not count
        // as a tap that turns music on again.
        _preferences.Preference.HasMusicEnabled = false;
        Open(new BuildFlags(IsPhoneBuild: true));
        var music = View.MusicSwitchButtonElement!;
        // Read before the taps, because the same node is active once the high frame rate is on.
        var warningBefore = View.PerformanceWarningText!.ActiveSelf;

        _bed.Click(View.PerformanceSwitchButtonElement!.Node);
        _bed.Click(View.LanguageSwitchButtonElement!.Node);

        Assert.False(music.IsPositive);
        Assert.False(warningBefore);
        Assert.True(_settings.HasHighFramerateEnabled);
        Assert.True(View.PerformanceWarningText.ActiveSelf);
        // The language tap has to reach both the stored override and the live texts, without
        // closing the popup.
        Assert.Equal(("fr", "fr"), (_preferences.Preference.LanguageOverride, _bed.Texts.Language));
    }

    /// <summary>
    /// The warning needs a phone build that is not also a web build: the third row sets both flags
    /// and expects none. The high frame rate is on throughout, so only the build decides.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void TheBatteryWarning_ShowsWithTheHighFrameRate_OnAPhonesBuildOnly(bool phone, bool web, bool shown)
    {
        _preferences.Preference.HasHighFramerateEnabled = true;

        Open(new BuildFlags(IsWebBuild: web, IsPhoneBuild: phone));

        Assert.Equal(shown, View.PerformanceWarningText!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, null, "popup.alertMessage.message.facebookNotOnThisComputer")]
    [InlineData(true, "FacebookLogin", null)]
    public void Facebook_LogsInWhereTheSdkIs_AndElseSaysThatItIsNotAvailableHere(bool sdk, string? call, string? message)
    {
        _facebook.HasLoginSupport = sdk;
        Open();

        _bed.Click(View.FacebookButtonElement!.Node);
        _bed.Run(PopupUIView.TransitionInDuration);

        // Exactly one of the two outcomes is expected: a login request and no alert, or an alert
        // and no request.
        Assert.Equal(call is null ? [] : [call], _startup.Calls);
        var alert = _bed.Views.OfType<AlertMessagePopupUIView>().SingleOrDefault();
        // A missing alert gives null here, which matches the null message of the row with the SDK.
        // Texts are compared by their localisation keys.
        Assert.Equal(message, alert?.MessageTextElement!.Text!.Text);
        Assert.Equal(message is null ? null : "popup.alertMessage.title.notOnThisComputer", alert?.TitleTextElement!.Text!.Text);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WithoutASoundDevice_MusicAndSoundsShowOffAndTakeNoTap_AndALineSaysWhy_KeepingTheStoredChoice(bool device, bool enabled)
    {
        // The output decides whether there is a sound device, and must be chosen before Open binds
        // it.
        _audio = device ? new RecordingAudioOutput() : new SilentAudioOutput();
        _preferences.Preference.HasMusicEnabled = enabled;
        _preferences.Preference.HasSoundEnabled = enabled;
        Open();
        var (music, sound) = (View.MusicSwitchButtonElement!, View.SoundSwitchButtonElement!);

        // Only music is tapped, so the sound switch still shows its opening state below. With a
        // device and both stored on, music ends off and sound stays on; without a device both show
        // off, yet the stored music choice remains on.
        _bed.Click(music.Node);

        Assert.Equal(!device, View.NoSoundDeviceText!.ActiveSelf);
        // IsInteractable is asked on both buttons, since the tap alone would prove only that music
        // is blocked.
        Assert.Equal((device, device), (music.Button!.IsInteractable(), sound.Button!.IsInteractable()));
        Assert.Equal(device && enabled, sound.IsPositive);
        // A tap on a live switch turns the music over; without a device the tap goes nowhere and the choice stays.
        Assert.Equal(device ? !enabled : enabled, _settings.HasMusicEnabled);
        Assert.Equal(device && !enabled, music.IsPositive);
    }

    public static TheoryData<string, string> Logouts => new()
    {
        { "Facebook", "LogoutFacebook settings" },
        { "Google", "LogoutGoogle settings" },
        { "Apple", "LogoutApple settings" },
        { "Amazon", "LogoutAmazon settings" },
    };

    [Theory]
    [MemberData(nameof(Logouts))]
    public void ALoggedInProvider_AsksBeforeLoggingOut_AndAConfirmedLogoutClosesTheSettings(string provider, string call)
    {
        // Being logged in turns each provider's button into a logout. Apple reports this through
        // IsConnected, the other three through IsLoggedIn.
        _facebook.IsLoggedIn = _google.IsLoggedIn = _amazon.IsLoggedIn = true;
        _apple.IsConnected = true;
        Open();

        // The provider's name serves three times: as the button's node, lowercased in the alert's
        // title key, and in the recorded call. "Facebook" gives the title key ending in
        // "facebookLogout" and the call "LogoutFacebook settings".
        _bed.Click(View.Node.Find("Panel/Content/Right/Account/" + provider)!);
        _bed.Run(PopupUIView.TransitionInDuration);
        var alert = _bed.View<AlertMessagePopupUIView>();
        var title = alert.TitleTextElement!.Text!.Text;
        _bed.Click(alert.ConfirmButtonElement!.Node);
        // Long enough for the alert to leave and the settings to slide out one after the other, so
        // no view may remain.
        _bed.Run(SettingsPopupUIView.MoveDuration + PopupUIView.TransitionOutDuration);

        Assert.Equal("popup.alertMessage.title." + provider.ToLowerInvariant() + "Logout", title);
        Assert.Equal([call], _startup.Calls);
        Assert.Empty(_bed.Views);
    }

    [Fact]
    public void AmazonOffline_ShowsTheOfflineAlertInsteadOfLoggingIn()
    {
        // The network is the only thing changed from the defaults, so the alert and the missing
        // login request both follow from it.
        _network.IsOnline = false;
        Open();

        _bed.Click(View.AmazonButtonElement!.Node);
        _bed.Run(PopupUIView.TransitionInDuration);

        Assert.Equal("popup_not_available_offline.headline", _bed.View<AlertMessagePopupUIView>().TitleTextElement!.Text!.Text);
        Assert.Empty(_startup.Calls);
    }

    /// <summary>
    /// Cancelling the first alert ends it after one title. Confirming it brings a second, and only
    /// confirming that one requests the delayed deletion and closes the settings; cancelling there
    /// leaves two titles, no request and the settings still open.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 2)]
    public void TheDeletion_NeedsTwoConfirmations_TheSecondOpeningOnlyAfterTheFirstWasConfirmed(bool confirmFirst, bool confirmSecond, int alerts)
    {
        _flags.Flags.Add(SettingsPopupUIViewController.DeletionFlag);
        var controller = Open(new BuildFlags(IsEditor: true));
        var titles = new List<string>();

        // Calls the controller directly, so this test covers the alert sequence and not the
        // button's visibility.
        controller.OnDeleteClicked();
        _bed.Run(PopupUIView.TransitionInDuration);
        var first = _bed.View<AlertMessagePopupUIView>();
        titles.Add(first.TitleTextElement!.Text!.Text);
        _bed.Click((confirmFirst ? first.ConfirmButtonElement : first.CancelButtonElement)!.Node);
        // Covers the first alert's exit and a second one's entrance. With a shorter wait the
        // lookup below could meet the first alert again.
        _bed.Run(PopupUIView.TransitionOutDuration + PopupUIView.TransitionInDuration);
        if (_bed.Views.OfType<AlertMessagePopupUIView>().SingleOrDefault() is { } second)
        {
            titles.Add(second.TitleTextElement!.Text!.Text);
            _bed.Click((confirmSecond ? second.ConfirmButtonElement : second.CancelButtonElement)!.Node);
            _bed.Run(PopupUIView.TransitionOutDuration + SettingsPopupUIView.MoveDuration);
        }

        Assert.Equal(alerts, titles.Count);
        Assert.Equal("popup.alertMessage.title.deleteAccountDelayedValidation", titles[0]);
        Assert.Equal(confirmSecond ? ["DeleteAccountDelayed"] : [], _startup.Calls);
        Assert.Equal(!confirmSecond, _bed.Views.OfType<SettingsPopupUIView>().Any());
    }

    /// <summary>
    /// A null origin runs the link without naming one, and its close link then takes effect. For
    /// the three named origins the same kind of close link must do nothing when the popup closes.
    /// </summary>
    [Theory]
    [InlineData(null, "?open=itemGrant", "open ItemGrant")]
    [InlineData(null, "?action=openUrl&value=http%3A%2F%2Fwww.example.com%2Frules", "open http://www.example.com/rules")]
    [InlineData(DeepLinkOrigin.Inbox, "?open=itemGrant", null)]
    [InlineData(DeepLinkOrigin.Push, "?action=openUrl&value=http%3A%2F%2Fwww.example.com%2Frules", null)]
    [InlineData(DeepLinkOrigin.Vendor, "?open=purchaseConfirmationPopup", null)]
    public void TheCloseLink_OfSettingsALinkOpened_RunsWithThatLinksOrigin(DeepLinkOrigin? origin, string closeLink, string? done)
    {
        const string Base = "com.pelorin.vuzizo://";
        // The close link sits whole inside the brackets, with its own scheme and query, and is
        // only carried along until the popup closes.
        var link = Base + "?open=settingsPopup&closeAction=[" + Base + closeLink + "]";
        if (origin is { } given)
        {
            _links.Manager.Execute(link, given);
        }
        else
        {
            _links.Manager.Execute(link);
        }

        // The link bed only records the requested view; its parameters are handed to the popup
        // bed, where the settings really open.
        var (id, parameters) = Assert.Single(_links.Views.Created);
        Open(parameters: parameters);
        _bed.Click(View.CloseButtonElement!.Node);
        _bed.Run(SettingsPopupUIView.MoveDuration);

        Assert.Equal(ViewId.SettingsPopup, id);
        Assert.Empty(_bed.Views);
        // The log's first entry belongs to opening the settings and is skipped. What remains is
        // the close link's effect, found in the log for a view and in the platform's calls for a
        // page.
        Assert.Equal(done is null ? [] : [done], [.. _links.Log.Skip(1), .. _links.Platform.Calls]);
    }

    /// <summary>
    /// The setting starts on. One tap leaves it off, so one event goes out at the close; two taps
    /// bring it back to on, and nothing is sent although it changed in between.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ThePersonalisedAdsEvent_IsSentAtTheClose_OnlyWhenTheSettingEndsChanged(int taps, bool sent)
    {
        _preferences.Preference.HasPersonalizedAdsEnabled = true;
        Open();
        for (var i = 0; i < taps; i++)
        {
            _bed.Click(View.PersonalizedAdsSwitchButtonElement!.Node);
        }

        _bed.Click(View.CloseButtonElement!.Node);
        _bed.Run(SettingsPopupUIView.MoveDuration);

        var events = _bed.Analytics.Events(SettingsPopupUIViewController.PersonalizedAdsEvent);
        Assert.Equal(sent ? 1 : 0, events.Count);
        if (sent)
        {
            // The event carries the final value, false after a single tap, not the value the popup
            // opened with.
            Assert.Equal((false, "settings"), ((bool)events[0]["personalized_ads_allowed"], (string)events[0]["trigger"]));
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheVersion_ShowsItsBuild_AndOpensTheDevelopmentMenuOnlyInADebugBuild(bool debug, bool interactable)
    {
        Open(new BuildFlags(IsDevelopmentBuild: debug));

        // An empty app version and a loader without roots leave only the fixed middle and the
        // fallback build, which is why the text begins with a plus sign.
        Assert.Equal("+undefined-UNDEFINED", View.VersionButtonElement!.TextElement!.Text!.Text);
        Assert.Equal(interactable, View.VersionButtonElement.Button!.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVersion_NamesTheAppVersion_AndTheBuildNumberOfTheProgramsResources_OrUndefinedWithoutIt(bool built)
    {
        // Without a root the loader finds no version resource, and the popup must fall back to
        // "UNDEFINED". The loader is set before Open, which binds it.
        var resources = new ResourceLoader(built ? [ResourceLoader.DefaultRoot] : [], _bed.Host.Dispatcher);
        _resources = resources;
        _device = new LoopbackDevice { AppVersion = "2.5.0" };

        Open();

        var build = resources.Load<ClientVersion>(ClientVersion.ResourceName)?.BuildNumber;
        // Keeps the built case honest: the resource must hold a real number, otherwise the text
        // check below could pass on the fallback.
        Assert.Equal(built, build is { Length: > 0 } && build != SettingsPopupUIViewController.UndefinedBuild);
        Assert.Equal("2.5.0+undefined-" + (build ?? "UNDEFINED"), View.VersionButtonElement!.TextElement!.Text!.Text);
    }

    [Fact]
    public void ALoginSuccess_ClosesTheSettings_AndAnUnreadChangeRefreshesTheHelpBadge()
    {
        Open();
        _help.MessagesUnread = 3;
        _bed.Bus.Fire(new HelpshiftManagerMessagesUnreadChangedSignal());
        var badge = View.HelpButtonElement!.NotificationElement!;
        // Captured before the login signal, since that closes the popup. A badge without a group
        // counts as fully visible, hence the 1.
        var shown = (badge.Group?.Alpha ?? 1, badge.Text?.Text);

        _bed.Bus.Fire(new GoogleManagerLoginSuccessSignal());
        _bed.Run(SettingsPopupUIView.MoveDuration);

        Assert.Equal((1f, "3"), shown);
        Assert.Empty(_bed.Views);
    }

    /// <summary>
    /// "French", in either case, and "fr" lead to the French pages; other values, such as "German"
    /// or "Unknown", lead to the English ones. Privacy and Terms keep one page and change its
    /// fragment, while the imprint has a separate page for each language.
    /// </summary>
    [Theory]
    [InlineData("English", "Privacy", "https://www.vuzizo.com/privacypolicy/#en")]
    [InlineData("English", "Terms", "https://www.vuzizo.com/termsandconditions/#en")]
    [InlineData("English", "Imprint", "https://www.vuzizo.com/legal-info/")]
    [InlineData("French", "Privacy", "https://www.vuzizo.com/privacypolicy/#fr")]
    [InlineData("French", "Terms", "https://www.vuzizo.com/termsandconditions/#fr")]
    [InlineData("French", "Imprint", "https://www.vuzizo.com/infos-legales/")]
    [InlineData("french", "Terms", "https://www.vuzizo.com/termsandconditions/#fr")]
    [InlineData("fr", "Privacy", "https://www.vuzizo.com/privacypolicy/#fr")]
    [InlineData("German", "Terms", "https://www.vuzizo.com/termsandconditions/#en")]
    [InlineData("Unknown", "Imprint", "https://www.vuzizo.com/legal-info/")]
    public void TheLegalButtons_OpenTheirPageInTheSystemsLanguage(string language, string button, string url)
    {
        _device = new LoopbackDevice { AppVersion = string.Empty, SystemLanguage = language };
        Open(new BuildFlags(IsWebBuild: true));

        _bed.Click(View.Node.Find("Panel/Buttons/" + button)!);

        Assert.Equal([url], _platform.OpenedUrls);
    }

    [Theory]
    [InlineData(false, "French", "https://www.vuzizo.com/infos-legales/")]
    [InlineData(false, "English", "https://www.vuzizo.com/legal-info/")]
    [InlineData(true, "French", "https://www.vuzizo.com/infos-legales/")]
    public void TheImprint_OpensTheLegalPageOnEveryBuild_WithoutAnAlert(bool web, string language, string url)
    {
        _device = new LoopbackDevice { AppVersion = string.Empty, SystemLanguage = language };
        Open(new BuildFlags(IsWebBuild: web));

        _bed.Click(View.ImprintButtonElement!.Node);

        Assert.Equal([url], _platform.OpenedUrls);
        // The opened page alone would not rule out an alert shown beside it, so the platform's
        // calls are checked too.
        Assert.DoesNotContain(nameof(IPlatformManager.OpenAlert), _platform.Calls);
    }

    /// <summary>
    /// Notes each request by method name in call order and carries nothing out. Logouts append
    /// their source, so a test also sees that the popup passed "settings".
    /// </summary>
    private sealed class Requests : IStartupManagerInvokables
    {
        public List<string> Calls { get; } = [];

        public void AmazonLogin() => Calls.Add(nameof(AmazonLogin));

        public void AppleLogin() => Calls.Add(nameof(AppleLogin));

        public void FacebookLogin() => Calls.Add(nameof(FacebookLogin));

        public void GoogleLogin() => Calls.Add(nameof(GoogleLogin));

        public void LogoutAmazon(string sourceId) => Calls.Add(nameof(LogoutAmazon) + " " + sourceId);

        public void LogoutApple(string sourceId) => Calls.Add(nameof(LogoutApple) + " " + sourceId);

        public void LogoutFacebook(string sourceId) => Calls.Add(nameof(LogoutFacebook) + " " + sourceId);

        public void LogoutGoogle(string sourceId) => Calls.Add(nameof(LogoutGoogle) + " " + sourceId);

        public void DeleteAccount() => Calls.Add(nameof(DeleteAccount));

        public void DeleteAccountDelayed() => Calls.Add(nameof(DeleteAccountDelayed));
    }

    /// <summary>
    /// Plain values for the settings to switch, in place of an audio player; both begin on.
    /// </summary>
    private sealed class Switches : Vuzizo.App.Settings.IAudioSwitches
    {
        public bool IsMusicEnabled { get; set; } = true;

        public bool IsSfxEnabled { get; set; } = true;
    }

    /// <summary>
    /// Gives the settings a frame rate to set without touching a real display loop.
    /// </summary>
    private sealed class Frames : Vuzizo.App.Settings.IFrameRate
    {
        public int TargetFrameRate { get; set; }
    }
}
