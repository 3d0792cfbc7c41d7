using Vuzizo.App.Storage;

namespace Vuzizo.Startup.Ports;

/// <summary>
/// The screens and popups the start-up puts before the player, opened through the view manager; each call returns
/// at once and the answer comes back through the actions given.
/// </summary>
public interface IStartupDialogs
{
    void ShowSignIn(SignInChoices choices);

    /// <summary>The account-override dialog: confirm to replace the device's account, cancel to keep it.</summary>
    void ShowAccountOverride(Action? onConfirm, Action? onCancel);

    /// <summary>The development backend selector; it closes itself once a backend is chosen.</summary>
    void ShowBackendSelector(Action<RuntimeConfigType>? onSelect);

    void ShowAlert(StartupAlert alert);

    /// <summary>The profile editor; a failure to open it reaches the request's error action.</summary>
    void ShowProfileEditor(ProfileEditorRequest request);
}
