using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.FlyIn;

/// <summary>Opens the chips fly-in: chips fly from a granting screen into the chip counter, which counts up to the balance.</summary>
public class VirtualCurrencyViewModel : ViewModel<VirtualCurrencyUIView, VirtualCurrencyUIViewController>
{
    /// <summary>The chips received.</summary>
    public int Amount { get; set; }

    /// <summary>The start point and the waypoints of the flight, in order, in world positions (at least two).</summary>
    public IReadOnlyList<System.Numerics.Vector2> Positions { get; set; } = [];

    /// <summary>The chip counter to fly to; none: the counter of the main menu's shop button.</summary>
    public Vuzizo.Interface.Widgets.VirtualCurrencyUIElement? BalanceBox { get; set; }

    /// <summary>Called once when the chips have passed the last waypoint, or at escape.</summary>
    public Action? OnReady { get; set; }

    /// <summary>Called once when the animation has ended, or at escape.</summary>
    public Action? OnDone { get; set; }

    public override ViewId Id => ViewId.VirtualCurrency;
}
