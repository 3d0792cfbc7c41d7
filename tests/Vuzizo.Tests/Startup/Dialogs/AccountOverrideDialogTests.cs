using Vuzizo.Startup.Dialogs;

namespace Vuzizo.Tests.Startup.Dialogs;

public class AccountOverrideDialogTests
{
    private readonly AccountOverrideUIView _view = new();
    private readonly List<string> _actions = [];
    private bool _backKey;

    [Fact]
    public void Confirm_RunsOnlyItsAction_AndCloses()
    {
        Controller();

        _view.ConfirmButtonElement.OnClick.Invoke();

        Assert.Equal(["confirm"], _actions);
        Assert.True(_view.IsClosed);
    }

    [Fact]
    public void CancelThenTheBackKey_CancelOnce()
    {
        var controller = Controller();

        _view.CancelButtonElement.OnClick.Invoke();
        _backKey = true;
        controller.Escape();

        Assert.Equal(["cancel"], _actions);
        Assert.True(_view.IsClosed);
    }

    [Fact]
    public void ACloseFromElsewhere_RunsNeitherAction()
    {
        var controller = Controller();

        controller.Escape();

        Assert.Empty(_actions);
        Assert.True(_view.IsClosed);
    }

    [Fact]
    public void AnotherModel_LeavesTheKeptOne()
    {
        var controller = Controller();
        controller.Apply(new BackendViewModel());

        _view.ConfirmButtonElement.OnClick.Invoke();

        Assert.Equal(["confirm"], _actions);
    }

    private AccountOverrideUIViewController Controller()
    {
        var controller = new AccountOverrideUIViewController(_view, () => _backKey);
        controller.Initialize();
        controller.Apply(new AccountOverrideViewModel { OnConfirmAction = () => _actions.Add("confirm"), OnCancelAction = () => _actions.Add("cancel") });
        return controller;
    }
}
