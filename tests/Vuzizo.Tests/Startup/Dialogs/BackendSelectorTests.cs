using Engine.Hosting;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Signals;
using Engine.Storage;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Configuration;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;
using Vuzizo.Startup.Backend;
using Vuzizo.Startup.Ports;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;
using FakeViewSounds = Vuzizo.Tests.Table.Support.FakeViewSounds;

namespace Vuzizo.Tests.Startup.Dialogs;

public class BackendSelectorTests
{
    // The storage bed has a host of its own; the selector's host is made after it, so that it is the current one.
    private readonly StandInPlatform _platform = new(new StorageBed().Start());
    private readonly HeadlessHost _host = new();
    private readonly MemoryPrefs _prefs = new();
    private readonly StandInRuntimeConfig _config = new("backend.example/");
    private readonly StandInDialogs _dialogs = new();
    private readonly List<RuntimeConfigType> _selected = [];
    private readonly BackendUIView _view;

    public BackendSelectorTests()
    {
        _view = new Node("backend").AddComponent<BackendUIView>();
        _view.Build(Parts());
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void Opening_WritesTheInstallIdSwitchAtOnce_AndEveryChangeAfter_EvenWhereItIsNotOffered(bool isEditor, float alpha)
    {
        // Switched off before the controller exists, so the stored 0 can only come from opening
        // and not from a change.
        _view.DeviceIdToggleElement.Toggle!.IsOn = false;
        Controller(new BuildFlags(IsEditor: isEditor, IsDevelopmentBuild: true));

        // The fallback of -1 tells a stored 0 from a key that was not written.
        Assert.Equal(0, _prefs.GetInt("RestoreDeviceIdActive", -1));
        _view.DeviceIdToggleElement.Toggle.IsOn = true;
        Assert.Equal(1, _prefs.GetInt("RestoreDeviceIdActive"));
        // In the editor the expected pair is (false, 0): the switch is hidden and locked, yet both
        // writes above still took place.
        Assert.Equal((!isEditor, alpha), (_view.DeviceIdToggleElement.Group!.Interactable, _view.DeviceIdToggleElement.Group.Alpha));
    }

    /// <summary>
    /// The same address is typed in each row. It is handed over for Inhouse and Staging in a
    /// development build; Live drops it even there, and a build without the development flag drops
    /// it for Staging too.
    /// </summary>
    [Theory]
    [InlineData("Inhouse", true, "qa.backend.example")]
    [InlineData("Staging", true, "qa.backend.example")]
    [InlineData("Live", true, "")]
    [InlineData("Staging", false, "")]
    public void AChoice_HandsTheTypedAddressOnOnlyForATestBackendOfADevelopmentBuild_AndCloses(string button, bool isDevelopmentBuild, string handedOver)
    {
        Controller(new BuildFlags(IsDevelopmentBuild: isDevelopmentBuild));
        // Typed after Initialize and Apply, so an address read while the controller is being set
        // up would miss it.
        _view.BackendBaseUrlField.Text = "qa.backend.example";

        (button switch { "Inhouse" => _view.InhouseButtonElement, "Staging" => _view.StagingButtonElement, _ => _view.LiveButtonElement }).OnClick.Invoke();
        _host.Frame();

        // The button's name doubles as the enum member's name; renaming a member makes the parse
        // throw until the rows follow.
        Assert.Equal([Enum.Parse<RuntimeConfigType>(button)], _selected);
        Assert.Equal(handedOver, _config.OverrideBackendBaseUrl);
        Assert.True(_view.Node.IsDestroyed);
        // Field and captions are read after the node is destroyed, which works because the view
        // object still holds its elements.
        Assert.Equal(isDevelopmentBuild, _view.BackendBaseUrlField.Interactable);
        Assert.Equal(("Inhouse", "Staging", "Live"), (_view.InhouseButtonText.Text!.Text, _view.StagingButtonText.Text!.Text, _view.LiveButtonText.Text!.Text));
    }

    [Fact]
    public void TheBackKey_OffersToLeaveTheApp_AndKeepsTheSelectorOpen()
    {
        var controller = Controller(BuildFlags.Release);
        _host.Lifecycle.ReportBackKeyDown();
        _host.Dispatcher.Enqueue(controller.Escape);
        // The first frame runs the queued Escape; the second leaves time for a delayed close to
        // show before the selector is checked to be still there.
        _host.Frame();
        _host.Frame();

        var alert = Assert.Single(_dialogs.Alerts);
        Assert.Equal(("popup_leaveApplication.label", "popup_leaveApplication.yesButton", "popup_leaveApplication.noButton"), (alert.MessageKey, alert.ConfirmKey, alert.CancelKey));
        // Declining has no action attached, so it leaves the selector as it was.
        Assert.Null(alert.OnCancelAction);
        Assert.False(_view.Node.IsDestroyed);

        // Plays the player's "yes" by invoking the recorded action, which must reach the platform
        // as one quit.
        alert.OnConfirmAction!();
        Assert.Equal(1, _platform.QuitCount);
    }

    /// <summary>The selector's buttons with their captions, the address field and the install-id switch with its group.</summary>
    private static BackendParts Parts()
    {
        // Element, toggle and canvas group share one node, and the element's two references are
        // set by hand. The tests reach the switch and its visibility through them.
        var toggle = new Node("device id");
        var deviceId = toggle.AddComponent<DeviceIdToggleElement>();
        deviceId.Toggle = toggle.AddComponent<Toggle>();
        deviceId.Group = toggle.AddComponent<CanvasGroup>();
        return new BackendParts
        {
            InhouseButtonElement = new Node("inhouse").AddComponent<Button>(),
            StagingButtonElement = new Node("staging").AddComponent<Button>(),
            LiveButtonElement = new Node("live").AddComponent<Button>(),
            InhouseButtonText = TextOn(new Node("inhouse text")),
            StagingButtonText = TextOn(new Node("staging text")),
            LiveButtonText = TextOn(new Node("live text")),
            BackendBaseUrlField = new Node("url").AddComponent<InputField>(),
            DeviceIdToggleElement = deviceId,
        };
    }

    private static TextElement TextOn(Node node)
    {
        // The label is put on the node before the TextElement, through whose Text the caption
        // checks read the shown string.
        node.AddComponent<Label>();
        return node.AddComponent<TextElement>();
    }

    /// <summary>
    /// Every dependency is bound before the controller is injected, and Initialize runs before
    /// Apply. The build flags are a parameter because they decide whether the switch is offered and
    /// whether the address counts. The select action is the list's own Add, so _selected keeps each
    /// choice in order.
    /// </summary>
    private BackendUIViewController Controller(BuildFlags build)
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        // The views' container injects the view as the view manager's would.
        container.Bind<IViewSounds>().FromInstance(new FakeViewSounds());
        container.Bind<ILocalizationManager>().FromInstance(new FakeTexts());
        container.Inject(_view);
        container.Bind<BackendUIView>().FromInstance(_view);
        container.Bind<IPlayerPrefs>().FromInstance(_prefs);
        container.Bind<IRuntimeConfigService>().FromInstance(_config);
        container.Bind<IPlatformManager>().FromInstance(_platform);
        container.Bind<IStartupDialogs>().FromInstance(_dialogs);
        container.Bind<BuildFlags>().FromInstance(build);
        container.Bind<IApplicationLifecycle>().FromInstance(_host.Lifecycle);
        var controller = new BackendUIViewController();
        container.Inject(controller);
        controller.Initialize();
        controller.Apply(new BackendViewModel { OnSelectAction = _selected.Add });
        return controller;
    }
}
