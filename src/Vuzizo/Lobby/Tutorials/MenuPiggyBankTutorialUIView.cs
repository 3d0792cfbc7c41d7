namespace Vuzizo.Lobby.Tutorials;

/// <summary>The overlay of the piggy-bank tutorial.</summary>
public class MenuPiggyBankTutorialUIView : TutorialUIView;
