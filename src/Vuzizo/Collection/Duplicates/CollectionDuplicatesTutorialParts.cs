using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Duplicates;

/// <summary>The duplicates tutorial's parts: close, the Next button, its fade group and its page in the look for albums with or without rewards.</summary>
public sealed class CollectionDuplicatesTutorialParts
{
    public required Button CloseButton { get; init; }

    public required TextButtonElement NextButton { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>"Rewards" or "NoRewards".</summary>
    public required LayerComposition Pages { get; init; }
}
