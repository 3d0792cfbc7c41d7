using Vuzizo.Startup.Ports;

namespace Vuzizo.Popups.Message;

/// <summary>The alert popups of the start-up: what it asks for, as the alert message popup's view model.</summary>
public static class StartupAlerts
{
    /// <summary>
    /// The preset's keys (critical for a duplicate login and a ban) or the alert's own, its switches, actions and
    /// parameters; an alert the start-up marks critical (the forced update) is critical too.
    /// </summary>
    public static AlertMessagePopupViewModel ToPopup(this StartupAlert alert)
    {
        ArgumentNullException.ThrowIfNull(alert);
        var popup = alert.Preset is { } preset ? new AlertMessagePopupViewModel(preset) : new AlertMessagePopupViewModel();
        popup.TitleKey = alert.TitleKey ?? popup.TitleKey;
        popup.MessageKey = alert.MessageKey ?? popup.MessageKey;
        popup.ConfirmKey = alert.ConfirmKey ?? popup.ConfirmKey;
        popup.CancelKey = alert.CancelKey ?? popup.CancelKey;
        popup.HasPlainMessageKey = alert.HasPlainMessageKey;
        popup.HasRemovedClose = alert.HasRemovedClose;
        popup.OnCloseAction = alert.OnCloseAction;
        popup.OnCancelAction = alert.OnCancelAction;
        popup.OnConfirmAction = alert.OnConfirmAction;
        popup.OnDisposeAction = alert.OnDisposeAction;
        if (alert.IsCritical)
        {
            popup.IsCritical = true;
        }

        if (alert.Parameters.Count > 0)
        {
            popup.SetParameters([.. alert.Parameters]);
        }

        return popup;
    }
}
