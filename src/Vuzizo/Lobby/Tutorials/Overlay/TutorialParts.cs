using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The tutorial overlay's widgets, as its template builds them.</summary>
public sealed class TutorialParts
{
    /// <summary>Covers the whole screen behind everything; a tap on it advances.</summary>
    public required Button BackgroundButtonElement { get; init; }

    /// <summary>The whole overlay's alpha, for its fade in and out.</summary>
    public required CanvasGroup ViewGroup { get; init; }

    /// <summary>The darkening image; the step's inverted soft masks cut their holes out of it.</summary>
    public required Image MaskBackgroundImage { get; init; }

    /// <summary>The parent of a step's first cut-out.</summary>
    public required Node ContentRect { get; init; }

    public required TalkingHeadView TalkingHeadView { get; init; }

    /// <summary>Ends the tutorial at once; a tutorial without one has none.</summary>
    public Button? SkipButtonElement { get; init; }
}
