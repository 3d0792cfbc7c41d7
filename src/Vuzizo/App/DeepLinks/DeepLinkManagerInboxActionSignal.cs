namespace Vuzizo.App.DeepLinks;

/// <summary>An inbox action of a link: "close" closes the open message, "closeAndDelete" also deletes it.</summary>
public sealed class DeepLinkManagerInboxActionSignal
{
    public string ActionString { get; set; } = string.Empty;
}
