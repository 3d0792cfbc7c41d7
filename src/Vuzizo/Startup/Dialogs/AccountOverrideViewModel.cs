using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Startup.Dialogs;

/// <summary>The account-override question's model: replace the device's account, or keep it.</summary>
public sealed class AccountOverrideViewModel : ViewModel<AccountOverrideUIView, AccountOverrideUIViewController>
{
    public override ViewId Id => ViewId.AccountOverride;

    public Action? OnConfirmAction { get; set; }

    public Action? OnCancelAction { get; set; }
}
