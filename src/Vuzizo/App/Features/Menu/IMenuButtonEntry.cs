using Vuzizo.Interface.ViewModels;

namespace Vuzizo.App.Features.Menu;

/// <summary>
/// A feature's button on the main menu: which button it draws, how (shown or not, its badge, whether it takes
/// taps), what a tap opens, and, through its routes, the signals after which it draws its button again.
/// </summary>
public interface IMenuButtonEntry : IMenuEntry
{
    /// <summary>The menu's button it draws; one entry per button.</summary>
    MenuButtonSlot Slot { get; }

    /// <summary>
    /// The ids of the screens it opens whose closing, while the menu is on top, brings the menu back: its table focus
    /// and its corners sliding in.
    /// </summary>
    IReadOnlyList<ViewId> ReturnsFrom { get; }

    /// <summary>Draws its button (<see cref="IMenu.Button"/>) from its managers: when the menu is applied, and whenever its routes ask.</summary>
    void Refresh();

    /// <summary>Its button was tapped: the click, then what it opens, or the alert that says why it cannot.</summary>
    void OnClicked();
}
