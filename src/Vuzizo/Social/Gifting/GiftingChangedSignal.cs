namespace Vuzizo.Social.Gifting;

/// <summary>Gifts were sent, received or claimed.</summary>
public sealed class GiftingChangedSignal;
