using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Settings;

/// <summary>Opens the settings popup; it has no fields of its own.</summary>
public class SettingsPopupViewModel : PopupViewModel<SettingsPopupUIView, SettingsPopupUIViewController>
{
    public override ViewId Id => ViewId.SettingsPopup;
}
