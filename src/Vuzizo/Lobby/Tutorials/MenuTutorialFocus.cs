using Engine.UI.Scene;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>
/// What the tutorials over the main menu share: finding the menu's view, and keeping the menu on top by closing
/// whatever opened above it, the overlay itself excepted. A critical alert (a protected view) is never closed: the
/// view manager's focus passes over it, so the player still has to answer it.
/// </summary>
public static class MenuTutorialFocus
{
    /// <summary>The main menu's view, the first view under the UI root that hosts the menu's tutorials; none when it cannot be found.</summary>
    public static IMenuTutorialHost? FindMenu(ViewManager viewManager)
    {
        ArgumentNullException.ThrowIfNull(viewManager);
        foreach (var child in viewManager.Root.Node.Children)
        {
            if (child.GetComponent<IMenuTutorialHost>() is { } menu)
            {
                return menu.View is { Node.IsDestroyed: false } ? menu : null;
            }
        }

        return null;
    }

    /// <summary>Closes at once what stands above the menu; nothing while the menu is on top or gone.</summary>
    public static void RetainFocus(ViewManager viewManager, IReadOnlyCollection<Node> exceptions)
    {
        var menu = FindMenu(viewManager)?.View;
        if (menu is null || viewManager.IsInFocus(menu, exceptions))
        {
            return;
        }

        viewManager.Focus(menu, exceptions: exceptions, isImmediately: true);
    }
}
