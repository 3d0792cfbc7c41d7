/*
 * Carries the elements a template built to SpecialOfferV2PopupUIView.Build, and the view reads
 * each one back through a property of the same name. Members are required and init-only, so a
 * builder has to name every one in its object initializer and cannot swap an element afterwards.
 */
using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.App.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>What the newer offer popup's template builds.</summary>
public sealed class SpecialOfferV2PopupParts
{
    /// <summary>The chips of the offer in their balance box.</summary>
    public required ItemBalanceElement ItemBalanceElement { get; init; }

    public required LayerComposition CutThroughLayerComposition { get; init; }

    public required LayerComposition TagLayerCompositon { get; init; }

    public required LayerComposition TimerLayerComposition { get; init; }

    public required LoaderImageElement PortraitImageElement { get; init; }

    public required LoaderTextButtonElement PriceButtonElement { get; init; }

    /// <summary>
    /// The controller turns these into positions for the chips' flight when its Purchase callback
    /// runs, not at the click.
    /// </summary>
    public required RectTransform[] AnimationWaypoints { get; init; }

    public required SpecialOfferV2ItemElement ItemElement { get; init; }

    public required TextElement CutThroughTextElement { get; init; }

    public required TextElement TagTextElement { get; init; }

    public required TextElement TimerTextElement { get; init; }

    public required TextElement TitleTextElement { get; init; }
}
