namespace Vuzizo.App.Constants;

public static class DeepLinkParameterConstant
{
    public const string Count = "count";

    /// <summary>The key of a push notification's own fields.</summary>
    public const string Value = "value";

    public const string GiftCurrency = "giftcurrency";
}
