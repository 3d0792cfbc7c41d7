using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Video;

/// <summary>The video player's pieces, as its template builds them.</summary>
public sealed class VideoParts
{
    public required BufferImageElement BufferImageElement { get; init; }

    public required ButtonElement CloseButtonElement { get; init; }

    /// <summary>The button over the whole video that shows and hides the controls.</summary>
    public required ButtonElement VideoButtonElement { get; init; }

    /// <summary>Alpha of the whole screen.</summary>
    public required CanvasGroup ScreenGroup { get; init; }

    /// <summary>Alpha and input of the controls.</summary>
    public required CanvasGroup NavigationGroup { get; init; }

    public required Image BackgroundImage { get; init; }

    /// <summary>Positive while paused: it shows "play".</summary>
    public required SwitchButtonElement BottomPlaybackButtonElement { get; init; }

    /// <summary>Positive while paused: it shows "play".</summary>
    public required SwitchButtonElement PlaybackButtonElement { get; init; }

    /// <summary>Positive while the sound is on.</summary>
    public required SwitchButtonElement SoundButtonElement { get; init; }

    public required SliderElement SliderElement { get; init; }

    public required TextElement TimeTextElement { get; init; }

    public required IVideoPlayer VideoPlayer { get; init; }
}
