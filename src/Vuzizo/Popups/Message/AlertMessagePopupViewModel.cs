using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Message;

/// <summary>
/// An alert filled with localization keys for its title, message and confirm button, and the actions of its confirm,
/// cancel and close buttons. Alerts are not limited: one may open over another.
/// </summary>
public class AlertMessagePopupViewModel : PopupViewModel<AlertMessagePopupUIView, AlertMessagePopupUIViewController>
{
    public string? TitleKey { get; set; }

    public string? MessageKey { get; set; }

    public string? ConfirmKey { get; set; }

    public Action? OnConfirmAction { get; set; }

    public Action? OnCancelAction { get; set; }

    /// <summary>The popup draws on a canvas of its own.</summary>
    public bool UseOwnCanvas { get; set; }

    public override bool IsLimited => false;

    public override ViewId Id => ViewId.AlertMessagePopup;
}
