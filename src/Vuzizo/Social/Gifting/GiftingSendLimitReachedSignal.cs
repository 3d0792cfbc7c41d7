namespace Vuzizo.Social.Gifting;

/// <summary>A send answer found the daily send limit reached.</summary>
public sealed class GiftingSendLimitReachedSignal;
