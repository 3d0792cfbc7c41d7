using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.VirtualCurrency;

/// <summary>Opens the VirtualCurrency screen.</summary>
public class VirtualCurrencyViewModel : ViewModel<VirtualCurrencyUIView, VirtualCurrencyUIViewController>
{
    /// <summary>The chips that fly in.</summary>
    public int Amount { get; set; }

    /// <summary>The screen positions the chips start from.</summary>
    public Vector2[]? Positions { get; set; }

    /// <summary>The balance element the chips fly to.</summary>
    public Node? BalanceBox { get; set; }

    /// <summary>Run when the chips are ready to fly.</summary>
    public Action? OnReady { get; set; }

    /// <summary>Run when the last chip arrived.</summary>
    public Action? OnDone { get; set; }

    public override ViewId Id => ViewId.VirtualCurrency;
}
