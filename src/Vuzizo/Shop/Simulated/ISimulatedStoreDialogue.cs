using Vuzizo.Shop.Purchasing;

namespace Vuzizo.Shop.Simulated;

/// <summary>What the simulated store shows before it charges, as a device's store does: the product and its price, to buy or cancel.</summary>
public interface ISimulatedStoreDialogue
{
    /// <summary>Shows <paramref name="product"/> with its price; <paramref name="onAnswer"/> hears once whether the player buys it.</summary>
    void Ask(Product product, Action<bool> onAnswer);
}
