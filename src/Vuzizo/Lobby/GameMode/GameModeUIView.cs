using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.GameMode;

/// <summary>The view of the GameMode screen; its template, widgets and transitions come with the screen.</summary>
public partial class GameModeUIView : UIView;
