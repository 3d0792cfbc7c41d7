using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.WelcomeBonus;

/// <summary>The view of the WelcomeBonus screen; its template, widgets and transitions come with the screen.</summary>
public partial class WelcomeBonusUIView : UIView;
