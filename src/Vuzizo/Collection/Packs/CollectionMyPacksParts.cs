using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Collection.Packs;

/// <summary>The packs screen's parts: close button, fade groups, the row of pack slots in its container, the fireworks and the texts.</summary>
public sealed class CollectionMyPacksParts
{
    public required Button CloseButton { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required CanvasGroup TextContainerCanvasGroup { get; init; }

    public required CanvasGroup CloseButtonCanvasGroup { get; init; }

    /// <summary>One slot per pack type, in the order of the album's pack types.</summary>
    public required IReadOnlyList<CollectionPackView> PackViews { get; init; }

    public required HorizontalLayoutGroup HorizontalLayoutGroup { get; init; }

    public required RectTransform PackContainer { get; init; }

    public required Node ParticleContainer { get; init; }

    public required ParticleSystem ParticleSystem { get; init; }

    public required TextElement DescriptionTextElement { get; init; }

    public required TextElement TitleTextElement { get; init; }
}
