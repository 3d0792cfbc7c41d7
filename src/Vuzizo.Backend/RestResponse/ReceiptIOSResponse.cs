namespace Vuzizo.Backend.RestResponse;

/// <summary>The answer to an iOS purchase receipt.</summary>
public class ReceiptIOSResponse : IReceiptResponse
{
    public bool accepted;

    public ReceiptIOSBalanceResponse? balances;

    public bool Accepted => accepted;

    /// <summary>The chip balance; -1 when none was reported.</summary>
    public int ChipsBalance => balances?.chips ?? -1;
}
