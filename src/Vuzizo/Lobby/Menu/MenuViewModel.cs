/*
 * Ties the Menu view id to its view and controller types.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Menu;

/// <summary>Opens the Menu screen.</summary>
public class MenuViewModel : ViewModel<MenuUIView, MenuUIViewController>
{
    public override ViewId Id => ViewId.Menu;
}
