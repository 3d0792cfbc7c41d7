using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.PiggyBank;

/// <summary>The piggy bank view's parts: fade groups, the chips box, the close button, the piggy's looks and bubble, one page per state and the spinner.</summary>
public sealed class PiggyBankParts
{
    public required CanvasGroup BackgroundCanvasGroup { get; init; }

    public required CanvasGroup ContentCanvasGroup { get; init; }

    public required ItemBalanceElement BalanceElement { get; init; }

    public required ButtonElement CloseButton { get; init; }

    public required LayerComposition PiggyLayers { get; init; }

    public required TextElement FullTextElement { get; init; }

    public required PiggyBankContainerView LockedContainer { get; init; }

    public required PiggyBankContainerView AvailableContainer { get; init; }

    public required PiggyBankContainerView ProgressContainer { get; init; }

    public required PiggyBankContainerView FullContainer { get; init; }

    public required PiggyBankContainerView CollectContainer { get; init; }

    public required Node SpinnerContainer { get; init; }
}
