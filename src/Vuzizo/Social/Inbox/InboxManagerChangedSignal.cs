namespace Vuzizo.Social.Inbox;

/// <summary>Messages arrived, were read or deleted.</summary>
public sealed class InboxManagerChangedSignal;
