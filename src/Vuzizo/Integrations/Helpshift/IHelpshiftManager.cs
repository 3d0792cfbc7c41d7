namespace Vuzizo.Integrations.Helpshift;

/// <summary>Customer support: its unread messages and its help pages.</summary>
public interface IHelpshiftManager
{
    /// <summary>The number of support messages the player has not read.</summary>
    long MessagesUnread { get; }

    /// <summary>When support is available, announces it and opens its general help pages.</summary>
    void OpenGeneralHelp();
}
