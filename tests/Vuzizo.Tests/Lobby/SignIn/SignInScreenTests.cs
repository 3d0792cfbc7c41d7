using Engine.Audio;
using Engine.Hosting;
using Engine.Injection;
using Engine.Randomness;
using Engine.Signals;
using Engine.UI.Scene;
using Fixtures.Audio;
using Vuzizo.Integrations.Amazon;
using Vuzizo.Integrations.Apple;
using Vuzizo.Integrations.Google;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.SignIn;
using Vuzizo.Startup.Ports;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;
using FakeViewSounds = Vuzizo.Tests.Table.Support.FakeViewSounds;

namespace Vuzizo.Tests.Lobby.SignIn;

/// <summary>The sign-in screen built from its template, its controller over stand-in logins, dialogs and platform.</summary>
public sealed class SignInScreenTests
{
    // The storage bed has a host of its own; the screen's host is made after it, so that it is the current one.
    private readonly StandInPlatform _platform = new(new StorageBed().Start());
    private readonly HeadlessHost _host = new();
    private readonly StandInDialogs _dialogs = new();
    private readonly List<string> _chosen = [];
    private readonly SignInUIView _view = SignInTemplate.Screen.Template.Build().GetComponent<SignInUIView>()!;

    /// <summary>
    /// The tween manager becomes the current one and is attached to this host's loop and clock, so
    /// tweens move as a test runs frames.
    /// </summary>
    public SignInScreenTests()
    {
        var tweens = new Engine.Tweening.TweenManager(_host.Console);
        Engine.Tweening.TweenManager.Use(tweens);
        tweens.Attach(_host.Loop, _host.Clock);
    }

    /// <summary>
    /// These names are the keys shared by Button, Shown and the recorded choices. Their order is
    /// also the order in which shown providers are listed.
    /// </summary>
    private static readonly string[] AllProviders = ["Guest", "Facebook", "Google", "Apple", "Amazon"];

    public static TheoryData<string> Providers => new(AllProviders);

    [Theory]
    [MemberData(nameof(Providers))]
    public void AChoice_IsHandedBackOnce_AndClosesTheScreen(string provider)
    {
        Controller(new StandInLogins(amazon: true, apple: true, google: true));

        Button(provider).Button!.OnClick.Invoke();
        // The screen does not have to close within the click; frames run until its node is
        // destroyed.
        FramesUntil(() => _view.Node.IsDestroyed);

        // Comparing the whole list catches a second call as well as a wrong provider.
        Assert.Equal([provider], _chosen);
        Assert.Empty(_dialogs.Alerts);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    public void OnlyTheProvidersTheDeviceCanLogInWith_AreShown_BesideTheGuest(bool amazon, bool apple, bool google)
    {
        Controller(new StandInLogins(amazon, apple, google));

        Assert.Equal(
            (true, amazon, apple, google),
            (Shown("Guest"), Shown("Amazon"), Shown("Apple"), Shown("Google")));
    }

    [Fact]
    public void ThisBuild_ShowsTheGuestButtonAlone_WithTheFacebookGiftOnForItsPlatform()
    {
        Controller(new StandInLogins(amazon: false, apple: false, google: false));

        // Filters all five names, so this also checks that the Facebook button is hidden.
        Assert.Equal(["Guest"], AllProviders.Where(Shown));
        Assert.Equal(SignInUIViewController.GiftOn, _view.FacebookGiftLayerComposition!.Active!.Name);
    }

    [Fact]
    public void TheBackKey_AsksWhetherToLeaveTheApp_AndKeepsTheScreen_UntilAChoice()
    {
        var controller = Controller(new StandInLogins(amazon: false, apple: false, google: false));
        // The key is reported first; Escape is queued on the dispatcher and runs during the frames
        // below, not on this line.
        _host.Lifecycle.ReportBackKeyDown();
        _host.Dispatcher.Enqueue(controller.Escape);
        _host.Frame();
        _host.Frame();

        // Fails on two alerts as well as on none, so the key report and Escape together may ask
        // only once.
        var alert = Assert.Single(_dialogs.Alerts);
        Assert.Equal(("popup_leaveApplication.label", "popup_leaveApplication.yesButton", "popup_leaveApplication.noButton"), (alert.MessageKey, alert.ConfirmKey, alert.CancelKey));
        Assert.False(_view.Node.IsDestroyed);
        Assert.Empty(_chosen);
        alert.OnConfirmAction!();
        Assert.Equal(1, _platform.QuitCount);

        Button("Guest").Button!.OnClick.Invoke();
        FramesUntil(() => _view.Node.IsDestroyed);
        Assert.Equal(["Guest"], _chosen);
    }

    /// <summary>
    /// An unknown name falls through to Amazon, so a provider added to AllProviders needs an arm of
    /// its own here.
    /// </summary>
    private TextButtonElement Button(string provider) => provider switch
    {
        "Guest" => _view.GuestButtonElement!,
        "Facebook" => _view.FacebookButtonElement!,
        "Google" => _view.GoogleButtonElement!,
        "Apple" => _view.AppleButtonElement!,
        _ => _view.AmazonButtonElement!,
    };

    private bool Shown(string provider) => Button(provider).Node.ActiveSelf;

    /// <summary>
    /// Asks before each frame, so it runs none if the condition already holds. At most 120 frames
    /// run; if it still fails after those, the assertion stops the test instead of looping for
    /// ever.
    /// </summary>
    private void FramesUntil(Func<bool> done)
    {
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames < 120, "The sign-in screen has not closed after two seconds of frames.");
            _host.Frame();
        }
    }

    /// <summary>The app's audio manager with its effects off, as the screen's clicks need one.</summary>
    private AudioManager Silent() =>
        new([], new AudioSourceTemplate(), new RecordingAudioOutput(), _host.Clock, new SeededRandom(1), _host.Input, BuildFlags.Release);

    /// <summary>
    /// Call it once per test, since it injects and uses the one view of the instance. One logins
    /// object answers for all three vendors.
    /// </summary>
    private SignInUIViewController Controller(StandInLogins logins)
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        // The views' container injects the view as the view manager's would.
        container.Bind<IViewSounds>().FromInstance(new FakeViewSounds());
        container.Bind<ILocalizationManager>().FromInstance(new FakeTexts());
        container.Inject(_view);
        // What follows is for the controller; the view has already been injected with the sounds
        // and texts bound above.
        container.Bind<SignInUIView>().FromInstance(_view);
        container.Bind<IAmazonManager>().FromInstance(logins);
        container.Bind<IAppleManager>().FromInstance(logins);
        container.Bind<IGoogleManager>().FromInstance(logins);
        container.Bind<IPlatformManager>().FromInstance(_platform);
        container.Bind<IStartupDialogs>().FromInstance(_dialogs);
        container.Bind<AudioManager>().FromInstance(Silent());
        container.Bind<Engine.Lifecycle.IApplicationLifecycle>().FromInstance(_host.Lifecycle);
        var controller = new SignInUIViewController();
        container.Inject(controller);
        // The controller is injected before Initialize, and gets its view model only after it.
        controller.Initialize();
        controller.Apply(new SignInViewModel
        {
            OnGuestAction = () => _chosen.Add("Guest"),
            OnFacebookAction = () => _chosen.Add("Facebook"),
            OnGoogleAction = () => _chosen.Add("Google"),
            OnAppleAction = () => _chosen.Add("Apple"),
            OnAmazonAction = () => _chosen.Add("Amazon"),
        });
        return controller;
    }
}
