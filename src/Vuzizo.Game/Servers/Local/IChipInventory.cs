namespace Vuzizo.Game.Servers.Local;

/// <summary>The local chip balance as the on-device server charges entry fees and pays winnings (the inventory manager's).</summary>
public interface IChipInventory
{
    long ChipBalance { get; set; }
}
