using Engine.Injection;
using Engine.Lifecycle;
using Engine.Storage;
using Vuzizo.App.Configuration;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Startup.Backend;

/// <summary>
/// The development backend selector's flow: a tester picks Inhouse, Staging or Live, may type a base address for the
/// first two, and sets whether the install id is restored from its backup at start. The back key offers to leave the
/// app and keeps the selector. The typed address is handed over only in a development build; the configuration
/// service takes it only as a host name.
/// </summary>
public partial class BackendUIViewController : UIViewController<BackendUIView>
{
    public const string RestoreDeviceIdActiveKey = AccountUtils.RestoreDeviceIdActiveKey;

    [Inject]
    public IPlayerPrefs EnginePrefs { get; set; } = null!;

    [Inject]
    public IRuntimeConfigService RuntimeConfigService { get; set; } = null!;

    [Inject]
    public IPlatformManager PlatformManager { get; set; } = null!;

    [Inject]
    public IStartupDialogs Dialogs { get; set; } = null!;

    [Inject]
    public BuildFlags Build { get; set; } = null!;

    [Inject]
    public IApplicationLifecycle Lifecycle { get; set; } = null!;

    private BackendViewModel? _backendViewModel;

    /// <summary>
    /// Binds the widgets and writes the install-id switch's state at once. In the editor the switch is not offered;
    /// outside a development build the address field is not.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        view.DeviceIdToggleElement.Toggle?.OnValueChanged.AddListener(OnDeviceIdValueChanged);
        view.InhouseButtonElement.OnClick.AddListener(OnInhouseClicked);
        view.LiveButtonElement.OnClick.AddListener(OnLiveClicked);
        view.StagingButtonElement.OnClick.AddListener(OnStagingClicked);
        view.BackendBaseUrlField.Interactable = Build.IsDevelopmentBuild;
        if (view.DeviceIdToggleElement.Group is { } group)
        {
            group.Interactable = !Build.IsEditor;
            group.Alpha = Build.IsEditor ? 0f : 1f;
        }

        OnDeviceIdValueChanged(view.DeviceIdToggleElement.Toggle?.IsOn ?? true);
    }

    /// <summary>Keeps a backend selector's model and names the buttons; any other model is only applied.</summary>
    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<BackendViewModel>() is not { } model)
        {
            return;
        }

        _backendViewModel = model;
        view.InhouseButtonText.SetText("Inhouse");
        view.LiveButtonText.SetText("Live");
        view.StagingButtonText.SetText("Staging");
    }

    public void OnDeviceIdValueChanged(bool value)
    {
        EnginePrefs.SetInt(RestoreDeviceIdActiveKey, value ? 1 : 0);
        EnginePrefs.Save();
    }

    public void OnInhouseClicked() => Select(RuntimeConfigType.Inhouse, TypedBaseUrl());

    public void OnStagingClicked() => Select(RuntimeConfigType.Staging, TypedBaseUrl());

    /// <summary>The live backend never takes a typed address.</summary>
    public void OnLiveClicked() => Select(RuntimeConfigType.Live, string.Empty);

    /// <summary>The back key offers to leave the app and keeps the selector; anything else closes it.</summary>
    public override void Escape()
    {
        if (Lifecycle.BackKeyDown)
        {
            OnBackButton();
            return;
        }

        base.Escape();
    }

    public void OnBackButton() => Dialogs.ShowAlert(StartupAlert.LeaveApplication(PlatformManager.Quit));

    private string TypedBaseUrl() => Build.IsDevelopmentBuild ? view.BackendBaseUrlField.Text : string.Empty;

    private void Select(RuntimeConfigType type, string baseUrl)
    {
        RuntimeConfigService.OverrideBackendBaseUrl = baseUrl;
        _backendViewModel?.OnSelectAction?.Invoke(type);
        Escape();
    }
}
