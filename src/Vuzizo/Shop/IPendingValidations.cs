namespace Vuzizo.Shop;

/// <summary>The delivered purchases not settled by the backend yet, kept on the device so that a restart validates them again, once.</summary>
public interface IPendingValidations
{
    IReadOnlyList<StoredPurchase> Load();

    /// <summary>Keeps the purchase, replacing one of the same transaction.</summary>
    void Put(StoredPurchase purchase);

    /// <summary>Forgets the purchase of that transaction; nothing happens when none is kept.</summary>
    void Remove(string transactionId);
}
