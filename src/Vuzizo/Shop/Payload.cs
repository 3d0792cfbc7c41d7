using Newtonsoft.Json;

namespace Vuzizo.Shop;

/// <summary>The payload of an Android receipt: the Google Play purchase data with its signature, or the Amazon receipt's ids.</summary>
public sealed class Payload
{
    [JsonProperty("json")]
    public string? Json { get; set; }

    [JsonProperty("signature")]
    public string? Signature { get; set; }

    [JsonProperty("receiptId")]
    public string? ReceiptId { get; set; }

    [JsonProperty("userId")]
    public string? UserId { get; set; }

    [JsonProperty("isSandbox")]
    public bool IsSandbox { get; set; }

    /// <summary>Reads a payload text; none when it is empty or not a payload.</summary>
    public static Payload? Read(string? text) => TryRead<Payload>(text);

    internal static T? TryRead<T>(string? text)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
