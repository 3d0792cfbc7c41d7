using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop;

/// <summary>Opens the ShopV2 screen.</summary>
public class ShopV2ViewModel : ViewModel<ShopV2UIView, ShopV2UIViewController>
{
    /// <summary>What opened the shop ("tournament", "tournament_rebuy", "tournament_out_of_chips"…).</summary>
    public string? Executor { get; set; }

    public override ViewId Id => ViewId.ShopV2;
}
