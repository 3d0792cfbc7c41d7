using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Video;

/// <summary>Opens the rules video of a variant.</summary>
public class GameModeTutorialVideoViewModel : VideoViewModel<GameModeTutorialVideoUIView, GameModeTutorialVideoUIViewController>
{
    /// <summary>The variant's server string ("bel" or "coi"), for the tracking; none leaves it "undefined".</summary>
    public string? GameMode { get; set; }

    public override ViewId Id => ViewId.GameModeTutorialVideo;
}
