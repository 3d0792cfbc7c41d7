using Engine.UI.Widgets;

namespace Vuzizo.Startup.AccountOverride;

/// <summary>What the account-override question is built of: its confirm and cancel buttons.</summary>
public sealed class AccountOverrideParts
{
    /// <summary>Takes over the provider login's account.</summary>
    public required Button ConfirmButtonElement { get; init; }

    /// <summary>Keeps this device's account.</summary>
    public required Button CancelButtonElement { get; init; }
}
