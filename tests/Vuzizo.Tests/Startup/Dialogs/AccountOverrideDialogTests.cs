/*
 * Checks the account override dialog by driving a real controller and view on a headless host. The
 * constructor builds the view, then Controller wires it through a fresh container and applies a
 * model whose two actions write to _actions. A test clicks, reports a back key or queues Escape,
 * runs a frame, and reads _actions and whether the node is destroyed. xUnit makes a new instance
 * for each test, so host, list and view start fresh.
 */
using Engine.Hosting;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Signals;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Startup.AccountOverride;
using Vuzizo.Startup.Backend;
using Vuzizo.Tests.Support;
using FakeViewSounds = Vuzizo.Tests.Table.Support.FakeViewSounds;

namespace Vuzizo.Tests.Startup.Dialogs;

public class AccountOverrideDialogTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _actions = [];
    private readonly AccountOverrideUIView _view;

    public AccountOverrideDialogTests() => _view = NewView("override");

    [Fact]
    public void Confirm_RunsOnlyItsAction_AndCloses()
    {
        Controller();

        _view.ConfirmButtonElement.OnClick.Invoke();
        _host.Frame();

        Assert.Equal(["confirm"], _actions);
        Assert.True(_view.Node.IsDestroyed);
    }

    [Fact]
    public void CancelThenTheBackKey_CancelOnce()
    {
        var controller = Controller();

        // Click, back key and queued Escape all come before a single frame, so the controller gets
        // two requests to cancel and must answer with one "cancel".
        _view.CancelButtonElement.OnClick.Invoke();
        _host.Lifecycle.ReportBackKeyDown();
        _host.Dispatcher.Enqueue(controller.Escape);
        _host.Frame();

        Assert.Equal(["cancel"], _actions);
        Assert.True(_view.Node.IsDestroyed);
    }

    [Fact]
    public void TheBackKey_Cancels_AndACloseFromElsewhereRunsNeitherAction()
    {
        var cancelled = Controller();
        _host.Lifecycle.ReportBackKeyDown();
        _host.Dispatcher.Enqueue(cancelled.Escape);
        _host.Frame();
        Assert.Equal(["cancel"], _actions);
        Assert.True(_view.Node.IsDestroyed);

        // This frame separates the reported key press from the next Escape, which has to look like
        // a close that no key caused.
        _host.Frame();
        _actions.Clear();
        var closed = Controller(NewView("other override"));
        closed.Escape();
        Assert.Empty(_actions);
    }

    [Fact]
    public void AnotherModel_LeavesTheKeptOne()
    {
        var controller = Controller();
        // A model of another type must not replace the applied one: the click below still finds
        // the first model's confirm action, and runs it without waiting for a frame.
        controller.Apply(new BackendViewModel());

        _view.ConfirmButtonElement.OnClick.Invoke();

        Assert.Equal(["confirm"], _actions);
    }

    /// <summary>
    /// Without an argument the controller drives _view; a second dialog in the same test needs its
    /// own view, because the first one's node is destroyed by then. The view is injected before the
    /// controller is initialized on it.
    /// </summary>
    private AccountOverrideUIViewController Controller(AccountOverrideUIView? view = null)
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        // The views' container injects the view as the view manager's would.
        container.Bind<IViewSounds>().FromInstance(new FakeViewSounds());
        container.Bind<ILocalizationManager>().FromInstance(new FakeTexts());
        container.Inject((view ?? _view));
        container.Bind<AccountOverrideUIView>().FromInstance(view ?? _view);
        container.Bind<IApplicationLifecycle>().FromInstance(_host.Lifecycle);
        var controller = new AccountOverrideUIViewController();
        container.Inject(controller);
        controller.Initialize();
        controller.Apply(new AccountOverrideViewModel { OnConfirmAction = () => _actions.Add("confirm"), OnCancelAction = () => _actions.Add("cancel") });
        return controller;
    }

    /// <summary>The dialog with its two buttons, as its screen would build it.</summary>
    private static AccountOverrideUIView NewView(string name)
    {
        var view = new Node(name).AddComponent<AccountOverrideUIView>();
        view.Build(new AccountOverrideParts
        {
            ConfirmButtonElement = new Node("confirm").AddComponent<Button>(),
            CancelButtonElement = new Node("cancel").AddComponent<Button>(),
        });
        return view;
    }
}
