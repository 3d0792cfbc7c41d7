/*
 * Carries the nodes and components from the template's Build to the view, which exposes them to
 * its controller; every member is required, so a template that leaves one out does not compile.
 */
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Celebrations;

/// <summary>The collection-complete view's parts: OK, the balance box, the chips' waypoints, the tiles' template and row, the prize and the sub-line.</summary>
public sealed class CollectionCompleteAnimationParts
{
    public required Button OkButton { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required VirtualCurrencyUIElement CurrencyUIElement { get; init; }

    public required CanvasGroup CurrencyElementCanvasGroup { get; init; }

    public required IReadOnlyList<RectTransform> AnimationWaypoints { get; init; }

    /// <summary>
    /// The controller instantiates this once for each finished collection, under
    /// FinishedCollectionsContainer.
    /// </summary>
    public required ViewTemplate TileTemplate { get; init; }

    public required Node FinishedCollectionsContainer { get; init; }

    public required Node RewardContainer { get; init; }

    public required CanvasGroup RewardContainerCanvasGroup { get; init; }

    public required Label CurrencyPrizeText { get; init; }

    public required Node ParticleContainer { get; init; }

    /// <summary>
    /// Its text changes only when two or more tiles are lined up.
    /// </summary>
    public required TextElement SubLineTextElement { get; init; }
}
