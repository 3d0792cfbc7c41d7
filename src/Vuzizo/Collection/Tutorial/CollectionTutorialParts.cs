using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Tutorial;

/// <summary>The collection tutorial's widgets, as its template builds them.</summary>
public sealed class CollectionTutorialParts
{
    public required Button CloseButton { get; init; }

    public required ButtonElement PreviousButton { get; init; }

    /// <summary>Its label is "collection.tutorial.step{n}.button" of the page shown.</summary>
    public required TextButtonElement NextButton { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required CollectionTutorialList PageList { get; init; }

    public required DotNavigation DotNavigation { get; init; }
}
