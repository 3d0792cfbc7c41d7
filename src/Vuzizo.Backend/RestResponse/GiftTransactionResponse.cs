/*
 * Pairs a request id, null until filled, with an amount read straight from its field.
 */
namespace Vuzizo.Backend.RestResponse;

/// <summary>One gift transaction.</summary>
public class GiftTransactionResponse
{
    public string? requestId;

    public int amount;

    public string? RequestId => requestId;
}
