namespace Vuzizo.App.Payments;

/// <summary>The typed business settings of an offer, read once from its name and value pairs; a missing or empty value gives false, 0 or none.</summary>
public sealed class PaymentItemClientConfig
{
    internal PaymentItemClientConfig(PaymentItem item)
    {
        IsLarge = item.GetBusinessConfigValue<bool>("isLarge");
        MoneyDiscount = item.GetBusinessConfigValue<float>("moneyDiscount");
        PercentDiscount = item.GetBusinessConfigValue<float>("percentDiscount");
        ChipsDiscount = item.GetBusinessConfigValue<int>("chipsDiscount");
        ActivityBonusId = item.GetBusinessConfigValue<string>("activityBonusId");
        IconId = item.GetBusinessConfigValue<string>("iconId");
        Platforms = item.GetBusinessConfigValue<string>("platforms");
        PromotionBadge = item.GetBusinessConfigValue<string>("promotionBadge");
        PromotionName = item.GetBusinessConfigValue<string>("promotionName");
        PromotionTag = item.GetBusinessConfigValue<string>("promotionTag");
        PromotionTagSubline = item.GetBusinessConfigValue<string>("promotionTagSubline");
        Type = item.GetBusinessConfigValue<string>("type");
    }

    public bool IsLarge { get; }

    public float MoneyDiscount { get; }

    public float PercentDiscount { get; }

    public int ChipsDiscount { get; }

    public string? ActivityBonusId { get; }

    public string? IconId { get; }

    /// <summary>The shop platforms the offer is for, comma-separated; none means every platform.</summary>
    public string? Platforms { get; }

    public string? PromotionBadge { get; }

    public string? PromotionName { get; }

    public string? PromotionTag { get; }

    public string? PromotionTagSubline { get; }

    public string? Type { get; }
}
