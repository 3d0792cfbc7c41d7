namespace Vuzizo.Backend.RestResponse;

/// <summary>A currency's new balance.</summary>
public class BalanceResponse
{
    public string? currency;

    public int balance;

    public int NewBalance => balance;
}
