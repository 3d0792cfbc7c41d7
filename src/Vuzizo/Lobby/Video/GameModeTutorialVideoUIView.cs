namespace Vuzizo.Lobby.Video;

/// <summary>The rules video's view: the video player's, unchanged.</summary>
public class GameModeTutorialVideoUIView : VideoUIView;
