namespace Vuzizo.App.Features.Menu;

/// <summary>A moment of the main menu's own that an entry can hear, as it hears a signal.</summary>
public enum MenuMoment
{
    /// <summary>The menu is asked to show (at once or with its fade): every call of its show.</summary>
    Show,

    /// <summary>The menu has finished showing: the menu queues its flows then, each time.</summary>
    ShowDone,
}
