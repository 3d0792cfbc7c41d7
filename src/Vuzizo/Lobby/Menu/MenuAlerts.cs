/*
 * Turns each request into a new AlertMessagePopupViewModel and hands it to the view manager; the
 * caller's action travels inside the model, so neither method returns the player's answer.
 */
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups.Message;

namespace Vuzizo.Lobby.Menu;

/// <summary>The menu's alerts as alert popups.</summary>
public sealed class MenuAlerts(ViewManager viewManager) : IMenuAlerts
{
    public const string LeaveMessageKey = "popup_leaveApplication.label";
    public const string LeaveConfirmKey = "popup_leaveApplication.yesButton";
    public const string LeaveCancelKey = "popup_leaveApplication.noButton";

    private readonly ViewManager _viewManager = viewManager ?? throw new ArgumentNullException(nameof(viewManager));

    public void OpenPreset(ViewPresetId preset, Action? onCancel) =>
        _viewManager.Create(new AlertMessagePopupViewModel(preset) { OnCancelAction = onCancel });

    /// <summary>
    /// No cancel action is set here, so answering no runs nothing of the caller's.
    /// </summary>
    public void OpenLeaveApplication(Action onConfirm) => _viewManager.Create(new AlertMessagePopupViewModel
    {
        MessageKey = LeaveMessageKey,
        ConfirmKey = LeaveConfirmKey,
        CancelKey = LeaveCancelKey,
        OnConfirmAction = onConfirm,
    });
}
