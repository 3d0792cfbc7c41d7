using Vuzizo.App.DeepLinks;
using Vuzizo.App.Settings;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Prompts;
using Vuzizo.Startup;
using Vuzizo.Tests.App.DeepLinks;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Popups.Prompts;

/// <summary>
/// The prompts on the popup bed with what they ask of the app: the platform, the settings over a memory preference
/// record, the device's language, Facebook, the start-up's logins and the deep links, each noting what it was asked.
/// </summary>
internal sealed class PromptBed
{
    public const string ShopLink = "com.pelorin.vuzizo://?open=shop";
    public const string InboxLink = "com.pelorin.vuzizo://?open=inbox";

    public PromptBed(string systemLanguage = "English")
    {
        ScreenDeclaration.AddTemplates(Popups.Registry, PromptScreens.All);
        Storage = new LocalStorageManager(new MemoryPrefs(), new MemoryCredentials(), Popups.Host.Console);
        Storage.Initialize();
        Settings = new SettingsManager(new Switches(), Popups.Texts, Storage, Platform, new FrameRate(), Popups.Bus);
        var c = Popups.Container;
        c.Bind<IPlatformManager>().FromInstance(Platform);
        c.Bind<SettingsManager>().FromInstance(Settings);
        // The language is fixed when the bed is built, so a test for another language passes it to
        // the constructor.
        c.Bind<Engine.Device.IDeviceInfo>().FromInstance(new Fixtures.GameClient.LoopbackDevice { SystemLanguage = systemLanguage });
        c.Bind<IFacebookManager>().FromInstance(Facebook);
        c.Bind<IStartupManager>().FromInstance(Startup);
        c.Bind<DeepLinkManager>().FromInstance(Links.Manager);
        Popups.Start();
    }

    public PopupBed Popups { get; } = new();

    public PromptPlatform Platform { get; } = new();

    public LocalStorageManager Storage { get; }

    public SettingsManager Settings { get; }

    public StandInFacebook Facebook { get; } = new();

    public RecordingStartup Startup { get; } = new();

    public DeepLinkBed Links { get; } = new DeepLinkBed().InMenu();

    /// <summary>
    /// Read from the stored preference at each access, so it shows what a prompt has written and
    /// not a value from set-up.
    /// </summary>
    public bool Consent => Storage.Preference.HasPersonalizedAdsEnabled;

    /// <summary>Opens the popup of <paramref name="model"/> with <paramref name="parameters"/> and lets it pop up.</summary>
    public TView Open<TView, TController>(ViewModel<TView, TController> model, params ViewParameter[] parameters)
        where TView : UIView
        where TController : UIViewController<TView>
    {
        // The parameters go into the model before the popup is created, so the view opens with
        // them already applied.
        model.SetParameters(parameters);
        Popups.Manager.Create(model);
        Popups.Run(0.5f);
        return Popups.View<TView>();
    }

    /// <summary>
    /// The controller is reached through the installer component on the view's node, so the popup
    /// has to be open when this is called.
    /// </summary>
    public TController Controller<TView, TController>()
        where TView : UIView
        where TController : UIViewController<TView> =>
        Popups.View<TView>().Node.GetComponent<UIViewInstaller<TView, TController>>()!.UIViewController!;

    /// <summary>Lets the popup shrink away and be destroyed.</summary>
    public void Settle() => Popups.Run(0.5f);

    /// <summary>The start-up's requests, noting the logins asked for.</summary>
    internal sealed class RecordingStartup : IStartupManager, IStartupManagerInvokables
    {
        public List<string> Logins { get; } = [];

        public IStartupManagerInvokables Invoke => this;

        /// <summary>
        /// Throwing makes a test fail as soon as a prompt begins to use something beyond the
        /// logins.
        /// </summary>
        public IStartupManagerObservables Observe => throw new NotSupportedException("The prompts watch nothing of the start-up.");

        public void Initialize(IStartupSpi spi) => throw Unused();

        public void AppleLogin() => Logins.Add("apple");

        public void FacebookLogin() => Logins.Add("facebook");

        public void GoogleLogin() => Logins.Add("google");

        public void AmazonLogin() => Logins.Add("amazon");

        public void LogoutAmazon(string sourceId) => throw Unused();

        public void LogoutApple(string sourceId) => throw Unused();

        public void LogoutFacebook(string sourceId) => throw Unused();

        public void LogoutGoogle(string sourceId) => throw Unused();

        public void DeleteAccount() => throw Unused();

        public void DeleteAccountDelayed() => throw Unused();

        private static NotSupportedException Unused() => new("The prompts only ask the start-up for a login.");
    }

    /// <summary>
    /// Plain stored values that let the settings manager be built without real audio.
    /// </summary>
    private sealed class Switches : IAudioSwitches
    {
        public bool IsMusicEnabled { get; set; } = true;

        public bool IsSfxEnabled { get; set; } = true;
    }

    private sealed class FrameRate : IFrameRate
    {
        public int TargetFrameRate { get; set; }
    }
}
