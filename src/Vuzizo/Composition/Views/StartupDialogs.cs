using Engine.Logging;
using Vuzizo.App.Storage;
using Vuzizo.Composition.Setup;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.SignIn;
using Vuzizo.Startup.AccountOverride;
using Vuzizo.Startup.Backend;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Composition.Views;

/// <summary>
/// The start-up's screens and popups through the view manager. An alert opens the popup the screens register for it;
/// a build without that popup logs the alert and closes it at once, so the start-up is never left waiting. The profile
/// editor opens with the start-up's forced name and avatar; its end continues the start-up, a failure to open it goes to
/// the start-up's error action.
/// </summary>
public sealed class StartupDialogs(ViewManager views, ScreenCatalog screens, IConsoleLog console) : IStartupDialogs
{
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));
    private readonly ScreenCatalog _screens = screens ?? throw new ArgumentNullException(nameof(screens));
    private readonly IConsoleLog _console = console ?? throw new ArgumentNullException(nameof(console));

    public void ShowSignIn(SignInChoices choices)
    {
        ArgumentNullException.ThrowIfNull(choices);
        _views.Create(new SignInViewModel
        {
            OnGuestAction = choices.OnGuestAction,
            OnFacebookAction = choices.OnFacebookAction,
            OnAppleAction = choices.OnAppleAction,
            OnGoogleAction = choices.OnGoogleAction,
            OnAmazonAction = choices.OnAmazonAction,
        });
    }

    public void ShowAccountOverride(Action? onConfirm, Action? onCancel) =>
        _views.Create(new AccountOverrideViewModel { OnConfirmAction = onConfirm, OnCancelAction = onCancel });

    public void ShowBackendSelector(Action<RuntimeConfigType>? onSelect) => _views.Create(new BackendViewModel { OnSelectAction = onSelect });

    public void ShowAlert(StartupAlert alert)
    {
        ArgumentNullException.ThrowIfNull(alert);
        if (_screens.Alert is { } open)
        {
            open(_views, alert);
            return;
        }

        _console.LogWarning($"StartupDialogs ## No alert popup in this build; the alert {alert.Preset?.ToString() ?? alert.MessageKey} closes at once.");
        alert.OnDisposeAction?.Invoke();
    }

    public void ShowProfileEditor(ProfileEditorRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        var editor = new Vuzizo.Social.Profile.Editor.ProfileEditorPopupViewModel
        {
            ForceCustomAvatar = request.ForceCustomAvatar,
            ForceCustomName = request.ForceCustomName,
            OnDisposeAction = request.OnDisposeAction,
            OnErrorAction = request.OnErrorAction,
        };
        editor.SetParameters([.. request.Parameters]);
        _views.Create(editor);
    }
}
