using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Startup.AccountOverride;

/// <summary>Opens the AccountOverride screen.</summary>
public class AccountOverrideViewModel : ViewModel<AccountOverrideUIView, AccountOverrideUIViewController>
{
    /// <summary>Run when the player keeps the account of this device.</summary>
    public Action? OnCancelAction { get; set; }

    /// <summary>Run when the player takes over the other account.</summary>
    public Action? OnConfirmAction { get; set; }

    public override ViewId Id => ViewId.AccountOverride;
}
