namespace Vuzizo.App.Ports;

/// <summary>What the screens outside the shop ask of it: to open, naming what opened it.</summary>
public interface IShopScreen
{
    /// <summary>Opens the shop; <paramref name="executor"/> ("tournament", "tournament_rebuy"…) is reported as where it was opened from.</summary>
    void Open(string executor);
}
