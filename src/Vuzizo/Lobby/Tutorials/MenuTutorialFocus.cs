using Engine.UI.Scene;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>
/// What the tutorials over the main menu share: finding the menu's view, and keeping the menu on top by closing
/// whatever opened above it, the overlay itself excepted. A critical alert (a protected view) is never closed: the
/// view manager's focus passes over it, so the player still has to answer it.
/// </summary>
public static class MenuTutorialFocus
{
    /// <summary>The main menu's view; none when it cannot be found.</summary>
    public static MenuUIView? FindMenu(ViewManager viewManager)
    {
        ArgumentNullException.ThrowIfNull(viewManager);
        return viewManager.TryGet<MenuUIView>(out var menu) && menu is { Node.IsDestroyed: false } ? menu : null;
    }

    /// <summary>Closes at once what stands above the menu; nothing while the menu is on top or gone.</summary>
    public static void RetainFocus(ViewManager viewManager, IReadOnlyCollection<Node> exceptions)
    {
        var menu = FindMenu(viewManager);
        if (menu is null || viewManager.IsInFocus(menu, exceptions))
        {
            return;
        }

        viewManager.Focus(menu, exceptions: exceptions, isImmediately: true);
    }
}
