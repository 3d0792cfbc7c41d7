using Vuzizo.App.Storage;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>
/// The start-up's screens and popups: each one shown is kept, and handed to the test's answer when one is set, so
/// a run can choose at the sign-in and answer the alerts as a player would.
/// </summary>
public sealed class StandInDialogs : IStartupDialogs
{
    public List<string> Shown { get; } = [];

    public List<SignInChoices> SignIns { get; } = [];

    public List<StartupAlert> Alerts { get; } = [];

    public List<(Action? Confirm, Action? Cancel)> AccountOverrides { get; } = [];

    public List<Action<RuntimeConfigType>?> BackendSelectors { get; } = [];

    public List<ProfileEditorRequest> ProfileEditors { get; } = [];

    /// <summary>Called with each sign-in screen shown; none leaves it open.</summary>
    public Action<SignInChoices>? AnswerSignIn { get; set; }

    /// <summary>Called with each alert shown; none leaves it open.</summary>
    public Action<StartupAlert>? AnswerAlert { get; set; }

    public void ShowSignIn(SignInChoices choices)
    {
        Shown.Add("SignIn");
        SignIns.Add(choices);
        AnswerSignIn?.Invoke(choices);
    }

    public void ShowAccountOverride(Action? onConfirm, Action? onCancel)
    {
        Shown.Add("AccountOverride");
        AccountOverrides.Add((onConfirm, onCancel));
    }

    public void ShowBackendSelector(Action<RuntimeConfigType>? onSelect)
    {
        Shown.Add("BackendSelector");
        BackendSelectors.Add(onSelect);
    }

    public void ShowAlert(StartupAlert alert)
    {
        ArgumentNullException.ThrowIfNull(alert);
        Shown.Add("Alert " + (alert.Preset?.ToString() ?? alert.TitleKey ?? alert.MessageKey));
        Alerts.Add(alert);
        AnswerAlert?.Invoke(alert);
    }

    public void ShowProfileEditor(ProfileEditorRequest request)
    {
        Shown.Add("ProfileEditor");
        ProfileEditors.Add(request);
    }
}
