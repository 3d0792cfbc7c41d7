using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Social.Profile.Editor;

/// <summary>Opens the profile editor: its buttons' texts and actions, what it forces, and who opened it.</summary>
public class ProfileEditorPopupViewModel : PopupViewModel<ProfileEditorPopupUIView, ProfileEditorPopupUIViewController>
{
    public const string ForceAvatarValue = "forceAvatar";
    public const string ForceNameValue = "forceName";

    public Action? OnCancelAction { get; set; }

    public Action? OnConfirmAction { get; set; }

    /// <summary>Run when a change is about to be sent.</summary>
    public Action? OnUpdateAction { get; set; }

    /// <summary>A guest name is not offered: the field starts empty.</summary>
    public bool ForceCustomName { get; set; }

    /// <summary>The default avatar cannot be kept.</summary>
    public bool ForceCustomAvatar { get; set; }

    /// <summary>The deep link run after a cancel.</summary>
    public string? CancelAction { get; set; }

    /// <summary>The deep link run after a confirm.</summary>
    public string? ConfirmAction { get; set; }

    public string? CancelKey { get; set; }

    public string? ConfirmKey { get; set; }

    public string? TitleKey { get; set; }

    /// <summary>What the backend is told made the change; "popup" when empty.</summary>
    public string? Executor { get; set; }

    public override ViewId Id => ViewId.ProfileEditorPopup;

    /// <summary>The popup's parameters, then the keys and actions given; the values "forceAvatar" and "forceName" set their flag.</summary>
    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        CancelAction = GetParameter(ViewParameterId.CancelAction) ?? CancelAction;
        CancelKey = GetParameter(ViewParameterId.Cancel) ?? CancelKey;
        ConfirmAction = GetParameter(ViewParameterId.ConfirmAction) ?? ConfirmAction;
        ConfirmKey = GetParameter(ViewParameterId.Confirm) ?? ConfirmKey;
        TitleKey = GetParameter(ViewParameterId.Title) ?? TitleKey;
        var values = GetParameters(ViewParameterId.Value);
        if (values.Contains(ForceAvatarValue, StringComparer.Ordinal))
        {
            ForceCustomAvatar = true;
        }

        if (values.Contains(ForceNameValue, StringComparer.Ordinal))
        {
            ForceCustomName = true;
        }
    }
}
