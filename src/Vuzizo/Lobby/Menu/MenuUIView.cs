using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Menu;

/// <summary>The view of the Menu screen; its template, widgets and transitions come with the screen.</summary>
public partial class MenuUIView : UIView;
