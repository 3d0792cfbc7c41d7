namespace Vuzizo.Lobby.Tutorials;

/// <summary>The overlay's controller over the plain overlay view; the concrete tutorials derive from the generic one.</summary>
public class TutorialUIViewController : TutorialUIViewController<TutorialUIView>;
