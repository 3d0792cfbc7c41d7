using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.FlyIn;

/// <summary>The main menu's chip counter as the chips fly-in needs it.</summary>
public interface IMenuChipCounter
{
    /// <summary>The counter of the menu's shop button while the menu view exists and is active; none otherwise.</summary>
    VirtualCurrencyUIElement? ActiveMenuCounter { get; }
}
