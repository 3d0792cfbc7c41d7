namespace Vuzizo.Backend.Rest;

/// <summary>A good and its new balance.</summary>
public class GrantShopItemGood
{
    public string? name;

    public int balance;

    public string? Name => name;

    public int Balance => balance;
}
