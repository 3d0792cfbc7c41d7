using Engine.Storage;
using Vuzizo.Integrations.Platform;
using Vuzizo.Managers.Storage;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Startup.Dialogs;

/// <summary>
/// The development backend selector: a tester picks Inhouse, Staging or Live, may type a base address for the first
/// two, and sets whether the install id is restored from its backup at start. The back key offers to leave the app
/// and leaves the selector open. The typed address is handed over only in a development build; the configuration
/// service takes it only as a host name.
/// </summary>
public sealed class BackendUIViewController
{
    public const string RestoreDeviceIdActiveKey = Managers.Storage.AccountUtils.RestoreDeviceIdActiveKey;

    private readonly BackendUIView _view;
    private readonly IPlayerPrefs _enginePrefs;
    private readonly IRuntimeConfigService _runtimeConfigService;
    private readonly IPlatformManager _platformManager;
    private readonly IStartupDialogs _dialogs;
    private readonly Func<bool> _backKeyWentDown;
    private readonly bool _isDevelopmentBuild;
    private BackendViewModel? _viewModel;

    public BackendUIViewController(
        BackendUIView view,
        IPlayerPrefs enginePrefs,
        IRuntimeConfigService runtimeConfigService,
        IPlatformManager platformManager,
        IStartupDialogs dialogs,
        Func<bool> backKeyWentDown,
        bool isDevelopmentBuild)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(enginePrefs);
        ArgumentNullException.ThrowIfNull(runtimeConfigService);
        ArgumentNullException.ThrowIfNull(platformManager);
        ArgumentNullException.ThrowIfNull(dialogs);
        ArgumentNullException.ThrowIfNull(backKeyWentDown);
        _view = view;
        _enginePrefs = enginePrefs;
        _runtimeConfigService = runtimeConfigService;
        _platformManager = platformManager;
        _dialogs = dialogs;
        _backKeyWentDown = backKeyWentDown;
        _isDevelopmentBuild = isDevelopmentBuild;
    }

    /// <summary>
    /// Binds the widgets, and writes the install-id switch's state at once. Outside a development build the address
    /// field is not offered; the switch is always offered, since this program runs in no engine editor.
    /// </summary>
    public void Initialize()
    {
        _view.DeviceIdToggleElement.OnValueChanged.AddListener(OnDeviceIdValueChanged);
        _view.InhouseButtonElement.OnClick.AddListener(OnInhouseClicked);
        _view.LiveButtonElement.OnClick.AddListener(OnLiveClicked);
        _view.StagingButtonElement.OnClick.AddListener(OnStagingClicked);
        _view.BackendBaseUrlField.Interactable = _isDevelopmentBuild;
        _view.DeviceIdCanvasGroup.Interactable = true;
        _view.DeviceIdCanvasGroup.Alpha = 1f;
        OnDeviceIdValueChanged(_view.DeviceIdToggleElement.IsOn);
    }

    /// <summary>Keeps a backend selector's model and names the buttons; any other model is ignored.</summary>
    public void Apply(object? viewModel)
    {
        if (viewModel is not BackendViewModel model)
        {
            return;
        }

        _viewModel = model;
        _view.InhouseCaption.Text = "Inhouse";
        _view.LiveCaption.Text = "Live";
        _view.StagingCaption.Text = "Staging";
    }

    public void OnDeviceIdValueChanged(bool value)
    {
        _enginePrefs.SetInt(RestoreDeviceIdActiveKey, value ? 1 : 0);
        _enginePrefs.Save();
    }

    public void OnInhouseClicked() => Select(RuntimeConfigType.Inhouse, TypedBaseUrl());

    public void OnStagingClicked() => Select(RuntimeConfigType.Staging, TypedBaseUrl());

    /// <summary>The live backend never takes a typed address.</summary>
    public void OnLiveClicked() => Select(RuntimeConfigType.Live, string.Empty);

    /// <summary>The back key offers to leave the app and keeps the selector; anything else closes it.</summary>
    public void Escape()
    {
        if (_backKeyWentDown())
        {
            OnBackButton();
            return;
        }

        _view.Escape();
    }

    public void OnBackButton() => _dialogs.ShowAlert(new StartupAlert
    {
        MessageKey = "popup_leaveApplication.label",
        ConfirmKey = "popup_leaveApplication.yesButton",
        CancelKey = "popup_leaveApplication.noButton",
        OnConfirmAction = _platformManager.Quit,
    });

    private string TypedBaseUrl() => _isDevelopmentBuild ? _view.BackendBaseUrlField.Text ?? string.Empty : string.Empty;

    private void Select(RuntimeConfigType type, string baseUrl)
    {
        _runtimeConfigService.OverrideBackendBaseUrl = baseUrl;
        _viewModel?.OnSelectAction?.Invoke(type);
        Escape();
    }
}
