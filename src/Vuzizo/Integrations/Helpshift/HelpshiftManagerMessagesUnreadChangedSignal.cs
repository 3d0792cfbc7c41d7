namespace Vuzizo.Integrations.Helpshift;

/// <summary>The count of unread support messages changed.</summary>
public sealed class HelpshiftManagerMessagesUnreadChangedSignal;
