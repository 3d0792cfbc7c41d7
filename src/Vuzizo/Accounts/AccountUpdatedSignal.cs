namespace Vuzizo.Accounts;

/// <summary>The account was filled from new user data.</summary>
public sealed class AccountUpdatedSignal
{
}
