namespace Vuzizo.App.Payments;

/// <summary>A package of offers of one category, with its time window and its buy limit (above 0: the most purchases of one offer per run).</summary>
public sealed class PaymentPackage : Package
{
    public PaymentPackage(string name, string category, long beginTimestamp, long endTimestamp, int buyLimit, IReadOnlyList<PaymentItem> items)
        : base(name)
    {
        ArgumentNullException.ThrowIfNull(items);
        Category = category ?? string.Empty;
        BeginTimestamp = beginTimestamp;
        EndTimestamp = endTimestamp;
        BuyLimit = buyLimit;
        Items = [.. items];
        foreach (var item in Items)
        {
            item.PaymentPackage = this;
        }
    }

    public string Category { get; }

    /// <summary>In the backend's unit, carried as it is.</summary>
    public long BeginTimestamp { get; }

    public long EndTimestamp { get; }

    public int BuyLimit { get; }

    public IReadOnlyList<PaymentItem> Items { get; }
}
