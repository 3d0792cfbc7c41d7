using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Lobby.Preloader;

/// <summary>The loading screen's bar and step line, as its template builds them.</summary>
public sealed class PreloaderParts
{
    /// <summary>A horizontally filled image: its fill amount, 0 to 1, is the bar.</summary>
    public required Image LoadingFillImage { get; init; }

    /// <summary>The step's line; none in the program's first frame, whose look waits for the translated texts.</summary>
    public required TextElement? LoadingTextElement { get; init; }
}
