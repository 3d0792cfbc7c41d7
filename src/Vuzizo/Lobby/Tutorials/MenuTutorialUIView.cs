namespace Vuzizo.Lobby.Tutorials;

/// <summary>The overlay of the first-run menu tutorial.</summary>
public class MenuTutorialUIView : TutorialUIView;
