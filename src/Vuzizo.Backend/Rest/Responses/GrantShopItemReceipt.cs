namespace Vuzizo.Backend.Rest;

/// <summary>The currency paid with and its balance after.</summary>
public class GrantShopItemReceipt
{
    public string? currency;

    public int balance;

    public string? Currency => currency;

    public int Balance => balance;
}
