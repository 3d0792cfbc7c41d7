using Vuzizo.Game.Servers.Online;

namespace Vuzizo.App.Inventory;

/// <summary>What the inventory's and the piggy bank's screens open elsewhere in the app: the shop, an alert, an analytics event.</summary>
public interface IInventoryScreenLinks
{
    /// <summary>Opens the shop, naming what opened it.</summary>
    void OpenShop(string executor);

    /// <summary>Opens the alert of <paramref name="preset"/>; <paramref name="onClosed"/> runs once it is gone.</summary>
    void OpenAlert(ViewPresetId preset, Action? onClosed);

    /// <summary>Sends an event to the service's own tracking.</summary>
    void Track(string eventName, int version);
}
