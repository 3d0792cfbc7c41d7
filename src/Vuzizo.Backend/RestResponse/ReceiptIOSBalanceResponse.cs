namespace Vuzizo.Backend.RestResponse;

/// <summary>The balances of an iOS receipt answer.</summary>
public class ReceiptIOSBalanceResponse
{
    public int chips = -1;

    public int ChipsBalance => chips;
}
