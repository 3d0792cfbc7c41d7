using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The view of the MenuPiggyBankTutorial screen; its template, widgets and transitions come with the screen.</summary>
public partial class MenuPiggyBankTutorialUIView : UIView;
