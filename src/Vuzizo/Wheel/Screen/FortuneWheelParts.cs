/*
 * Carries the widgets of the built fortune wheel screen as one object from the template that
 * creates them to the code that installs them in the view. The properties are required and
 * init-only, so an initializer that leaves one out does not compile, and a reference cannot be
 * swapped afterwards. Free and premium have their own wheel, headline, start and result elements,
 * while the collect element is shared.
 */
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Widgets;
using Vuzizo.Wheel.Elements;
using Vuzizo.Wheel.Side;

namespace Vuzizo.Wheel.Screen;

/// <summary>What the fortune wheel screen's template builds.</summary>
public sealed class FortuneWheelParts
{
    public required ButtonElement CloseButtonElement { get; init; }

    public required CanvasGroup FreeBackgroundCanvasGroup { get; init; }

    public required CanvasGroup PremiumBackgroundCanvasGroup { get; init; }

    public required FortuneWheelCollectElement CollectElement { get; init; }

    public required FreeFortuneWheelElement FreeElement { get; init; }

    public required FortuneWheelMainElement MainElement { get; init; }

    public required FortuneWheelMainPremiumElement MainPremiumElement { get; init; }

    public required FortuneWheelResultElement ResultElement { get; init; }

    public required FortuneWheelResultPremiumElement ResultPremiumElement { get; init; }

    public required FortuneWheelStartElement StartElement { get; init; }

    public required FortuneWheelStartPremiumElement StartPremiumElement { get; init; }

    public required InfoButtonElement PremiumInfoButtonElement { get; init; }

    /// <summary>
    /// The balance box in the top bar, not the chip box that belongs to the collect panel.
    /// </summary>
    public required ItemBalanceElement ChipItemBalanceElement { get; init; }

    public required ItemBalanceElement PackItemBalanceElement { get; init; }

    public required PremiumFortuneWheelElement PremiumElement { get; init; }

    /// <summary>The soft-masked graphics, re-enabled to refresh their masks.</summary>
    public required IReadOnlyList<Graphic> MaskedGraphics { get; init; }
}
