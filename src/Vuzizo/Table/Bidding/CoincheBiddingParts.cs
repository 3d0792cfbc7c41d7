using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Table.Bidding;

/// <summary>The parts of the Coinche panel: its main state with the goal stepper, trumps and actions, its reduced state and the timer bar.</summary>
public sealed class CoincheBiddingParts
{
    public required BiddingParts Bidding { get; init; }

    /// <summary>The main state: stepper, trumps, take, pass and the double button.</summary>
    public required Node CoincheView { get; init; }

    /// <summary>The reduced state: only the double or the redouble, and pass.</summary>
    public required Node SurCoincheView { get; init; }

    /// <summary>The goal shown by the stepper.</summary>
    public required Label Goal { get; init; }

    public required IReadOnlyList<UITrumpChoice> TrumpButtons { get; init; }

    public required Button TakeButton { get; init; }

    public required Button CoincheButton { get; init; }

    /// <summary>The texts of the reduced state.</summary>
    public required IReadOnlyList<Label> CoincheTexts { get; init; }

    /// <summary>The panel's frame, drawn smaller on phones.</summary>
    public required RectTransform PanelTransform { get; init; }

    /// <summary>The bar that runs down the player's time.</summary>
    public required Image TimerBar { get; init; }

    /// <summary>The trump buttons' layers "Contree" and "Coinche".</summary>
    public required LayerComposition TrumpButtonLayers { get; init; }

    public required Label CoincheButtonText { get; init; }
}
