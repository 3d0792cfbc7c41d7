using Engine.Logging;
using Engine.Storage;
using Newtonsoft.Json;

namespace Vuzizo.Shop;

/// <summary>
/// The unsettled purchases as one JSON list in the protected credential store, which writes every change at once:
/// a receipt proves a payment (the web store's carries the player's signed request), so it stays out of the plain
/// preferences and out of the log.
/// </summary>
public sealed class PendingValidations : IPendingValidations
{
    public const string Key = "PaymentManager.PendingValidations";

    private readonly ICredentialStore _store;

    public PendingValidations(ICredentialStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        _store = store;
    }

    public IReadOnlyList<StoredPurchase> Load()
    {
        var text = _store.Get(Key);
        if (string.IsNullOrEmpty(text))
        {
            return [];
        }

        try
        {
            return [.. (JsonConvert.DeserializeObject<List<StoredPurchase?>>(text) ?? []).OfType<StoredPurchase>().Where(p => p.TransactionId.Length > 0)];
        }
        catch (JsonException e)
        {
            // Kept as it is, so that a later version may still read it; only its size is told.
            EngineConsole.LogError($"PaymentManager ## The kept purchase validations do not read ({text.Length} characters): {e.GetType().Name}");
            return [];
        }
    }

    public void Put(StoredPurchase purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        var kept = Load().Where(p => p.TransactionId != purchase.TransactionId).Append(purchase).ToList();
        Write(kept);
    }

    public void Remove(string transactionId)
    {
        ArgumentNullException.ThrowIfNull(transactionId);
        var all = Load();
        var kept = all.Where(p => p.TransactionId != transactionId).ToList();
        if (kept.Count != all.Count)
        {
            Write(kept);
        }
    }

    private void Write(List<StoredPurchase> kept)
    {
        if (kept.Count == 0)
        {
            _store.Delete(Key);
            return;
        }

        _store.Set(Key, JsonConvert.SerializeObject(kept));
    }
}
