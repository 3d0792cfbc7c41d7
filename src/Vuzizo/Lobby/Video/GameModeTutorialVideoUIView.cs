using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Video;

/// <summary>The view of the GameModeTutorialVideo screen; its template, widgets and transitions come with the screen.</summary>
public partial class GameModeTutorialVideoUIView : UIView;
