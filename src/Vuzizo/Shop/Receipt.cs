using Newtonsoft.Json;

namespace Vuzizo.Shop;

/// <summary>A product's receipt as the purchasing framework writes it: the store, the store's own payload text and the transaction.</summary>
public sealed class Receipt
{
    [JsonProperty("Store")]
    public string? Store { get; set; }

    [JsonProperty("Payload")]
    public string? Payload { get; set; }

    [JsonProperty("TransactionID")]
    public string? TransactionId { get; set; }

    /// <summary>Reads a receipt text; none when it is empty or not a receipt.</summary>
    public static Receipt? Read(string? text) => Shop.Payload.TryRead<Receipt>(text);
}
