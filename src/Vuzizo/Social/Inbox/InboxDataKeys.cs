namespace Vuzizo.Social.Inbox;

/// <summary>The keys of a message's data that give its texts and links, the same for every source.</summary>
public static class InboxDataKeys
{
    public const string Message = "message";
    public const string ConfirmText = "confirmText";
    public const string DismissText = "dismissText";
    public const string Category = "category";
    public const string DeepLink = "deeplink";
    public const string DeepLink2 = "deeplink2";
    public const string DeleteDeepLink = "deleteDeeplink";
    public const string Image = "image";
    public const string SubTitle = "subTitle";
    public const string Title = "title";
    public const string ExpirationDate = "expirationDate";
}
