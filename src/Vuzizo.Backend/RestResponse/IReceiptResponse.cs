namespace Vuzizo.Backend.RestResponse;

/// <summary>The answer to a purchase receipt, whatever the store.</summary>
public interface IReceiptResponse
{
    bool Accepted { get; }

    int ChipsBalance { get; }
}
