using Fixtures.StartupClient;
using Vuzizo.Managers.Storage;
using Vuzizo.Startup.Dialogs;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Startup.Dialogs;

public class BackendSelectorTests
{
    private readonly BackendUIView _view = new();
    private readonly MemoryPrefs _prefs = new();
    private readonly StandInRuntimeConfig _config = new("backend.example/");
    private readonly StandInDialogs _dialogs = new();
    private readonly StandInPlatform _platform = new(new StorageBed().Start());
    private readonly List<RuntimeConfigType> _selected = [];
    private bool _backKey;

    [Fact]
    public void Opening_WritesTheInstallIdSwitchAtOnce_AndEveryChangeAfter()
    {
        _view.DeviceIdToggleElement.IsOn = false;
        Controller(isDevelopmentBuild: true);

        Assert.Equal(0, _prefs.GetInt("RestoreDeviceIdActive", -1));
        _view.DeviceIdToggleElement.IsOn = true;
        Assert.Equal(1, _prefs.GetInt("RestoreDeviceIdActive"));
        Assert.Equal((true, 1f), (_view.DeviceIdCanvasGroup.Interactable, _view.DeviceIdCanvasGroup.Alpha));
    }

    [Theory]
    [InlineData("Inhouse", true, "qa.backend.example", "qa.backend.example")]
    [InlineData("Staging", true, "qa.backend.example", "qa.backend.example")]
    [InlineData("Live", true, "qa.backend.example", "")]
    [InlineData("Staging", false, "qa.backend.example", "")]
    public void AChoice_HandsTheTypedAddressOnOnlyForATestBackendOfADevelopmentBuild_AndCloses(string button, bool isDevelopmentBuild, string typed, string handedOver)
    {
        Controller(isDevelopmentBuild);
        _view.BackendBaseUrlField.Text = typed;

        (button switch { "Inhouse" => _view.InhouseButtonElement, "Staging" => _view.StagingButtonElement, _ => _view.LiveButtonElement }).OnClick.Invoke();

        Assert.Equal([Enum.Parse<RuntimeConfigType>(button)], _selected);
        Assert.Equal(handedOver, _config.OverrideBackendBaseUrl);
        Assert.True(_view.IsClosed);
        Assert.Equal(isDevelopmentBuild, _view.BackendBaseUrlField.Interactable);
        Assert.Equal(("Inhouse", "Staging", "Live"), (_view.InhouseCaption.Text, _view.StagingCaption.Text, _view.LiveCaption.Text));
    }

    [Fact]
    public void TheBackKey_OffersToLeaveTheApp_AndKeepsTheSelectorOpen()
    {
        var controller = Controller(isDevelopmentBuild: true);
        _backKey = true;

        controller.Escape();
        var alert = Assert.Single(_dialogs.Alerts);
        Assert.Equal(("popup_leaveApplication.label", "popup_leaveApplication.yesButton", "popup_leaveApplication.noButton"), (alert.MessageKey, alert.ConfirmKey, alert.CancelKey));
        Assert.False(_view.IsClosed);
        Assert.Null(alert.OnCancelAction);

        alert.OnConfirmAction!();
        Assert.Equal(1, _platform.QuitCount);
    }

    [Fact]
    public void WithoutAModel_AChoiceOnlyCloses()
    {
        var controller = new BackendUIViewController(_view, _prefs, _config, _platform, _dialogs, () => false, isDevelopmentBuild: true);
        controller.Initialize();
        controller.Apply(new object());

        _view.StagingButtonElement.OnClick.Invoke();

        Assert.True(_view.IsClosed);
        Assert.Empty(_selected);
    }

    private BackendUIViewController Controller(bool isDevelopmentBuild)
    {
        var controller = new BackendUIViewController(_view, _prefs, _config, _platform, _dialogs, () => _backKey, isDevelopmentBuild);
        controller.Initialize();
        controller.Apply(new BackendViewModel { OnSelectAction = _selected.Add });
        return controller;
    }
}
