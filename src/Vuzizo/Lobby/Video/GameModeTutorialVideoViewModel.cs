using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Video;

/// <summary>Opens the GameModeTutorialVideo screen.</summary>
public class GameModeTutorialVideoViewModel : VideoViewModel<GameModeTutorialVideoUIView, GameModeTutorialVideoUIViewController>
{
    /// <summary>The game mode whose rules the video shows.</summary>
    public string? GameMode { get; set; }

    public override ViewId Id => ViewId.GameModeTutorialVideo;
}
